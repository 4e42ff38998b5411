/*
 * Builds the overlay that TavrelTips drives: an alert, a notification and a toast, stacked and all
 * hidden at first. Each part writes its views into the fields of one TavrelTips, which later opens
 * and closes them.
 */
namespace Vusk.Tavrel.Foundation;

/// <summary>The message layer's look. A platform scene calls <see cref="Build"/> once.</summary>
public static class TipsLayout
{
    // Clear of the view-mode bar and the scale bar.
    const float ToastLift = 3 * Theme.TapSize;

    public static SceneObject Build() => Build(out _);

    public static SceneObject Build(out TavrelTips tips)
    {
        // Created before the parts, because they bind into its fields. It is attached last, when
        // those fields are filled.
        tips = new TavrelTips();
        return Overlay("Tips", OverlayOrder.Message, Stack(Alert(tips), Notification(tips), Toast(tips)).Bind(out tips.mainTips))
            .With(tips);
    }

    /// <summary>
    /// Takes no hits, since it needs no tap: OpenFor closes it after its time.
    /// </summary>
    static SceneObject Toast(TavrelTips tips) =>
        MessagePill().Named("Toast").Graded(Theme.Ink, Theme.Ink, Theme.Margin + Theme.SmallGap)
            .Margin(Theme.Margin, 0, Theme.Margin, ToastLift).Aligned(Align.Centre, Align.End)
            .Animated(PanelMotion.Fade).Hidden()
            .Set<BoxView>(box => box.TakesHits = false)
            .Bind(out tips.Twn_Toast).Bind(out tips.Txt_Toast).Bind(out tips.ToastBackground);

    /// <summary>
    /// The button's handler reads Twn_Alert only when tapped, so it may be written before the Bind
    /// that sets the field.
    /// </summary>
    static SceneObject Alert(TavrelTips tips) => Dialog(
            Heading().Bind(out tips.Txt_AlertTitle),
            Scroll(Column(Body().Bind(out tips.Txt_AlertContent))),
            PrimaryButton("", () => tips.Twn_Alert.Close()).Localized("Common_Back").Bind(out tips.Btn_AlertBack))
        .Named("Alert").Hidden().Bind(out tips.Twn_Alert);

    /// <summary>
    /// The picture has a Stack of its own because TavrelTips.Notification switches the picture's
    /// parent off when there is no texture. Directly in the row, that would hide the whole banner.
    /// </summary>
    static SceneObject Notification(TavrelTips tips) => Row(
            Stack(Photo(Theme.FieldRadius).Bind(out tips.Txt_NotificationPic)).Size(Theme.AppBarHeight, Theme.AppBarHeight),
            Column(
                Strong().Lines(2).Bind(out tips.Txt_NotificationTitle),
                Caption().Lines(3).Bind(out tips.Txt_NotificationContent)).Flex())
        .Named("Notification").Gap(Theme.WideGap).Padding(Theme.WideGap).Margin(Theme.Margin, Theme.WideGap)
        .Background(Theme.Card, Theme.CardRadius, Elevation.Floating).Aligned(Align.Stretch, Align.Start)
        .OnClick(tips.OnNotificationTapped).Animated(PanelMotion.FromTop).Hidden()
        .Bind(out tips.Twn_Notification).Bind(out tips.Btn_Notification);
}
