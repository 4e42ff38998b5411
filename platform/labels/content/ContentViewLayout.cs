/*
 * Builds the template of a content label in the scene: a marker and a 3D panel that share one
 * TavrelLabelCommon. Taps on either go to that component's handlers. The badges, status gradients
 * and board holder are bound to its fields, through which it later shows route place, inspection
 * colour and texts.
 */
using static Vusk.Tavrel.Labels.SceneViewLayout;

namespace Vusk.Tavrel.Labels;

/// <summary>The template of a content label's marker and 3D panel.</summary>
public static class ContentViewLayout
{
    const float BadgeSize = 60;

    public static TavrelLabelCommon Template(LabelLook look)
    {
        var view = new TavrelLabelCommon();
        var marker = Marker(view, look, view.ClickTopButton, view.RightClickEvent, RouteBadge(out view.Top_InspectorTxt));
        // This relies on Marker having set BG_TopPic; the status colour is painted on the gradient
        // of that picture's parent.
        view.Top_labelStatusMode = view.BG_TopPic!.SceneObject.Parent!.Require<Gradient>();

        // The single page is never swiped, and taps go through to the card.
        var media = MediaPageLayout.Pages(view, withCaption: false).Set<ScrollView>(scroll => scroll.Enabled = false)
            .Inert();
        var panel = Panel(
            view,
            look,
            Cover(view, view.ClickARButton, view.RightClickEvent, media),
            Area().Named("Status").Graded(Color.Clear, Color.Clear, horizontal: true).Height(Theme.SmallGap)
                .Bind(out view.AR_labelStatusMode).Inert().Margin(0, -Theme.SmallGap, 0, 0),
            TitleStrip(view, look, view.ClickARButton, view.RightClickEvent, RouteBadge(out view.AR_InspectorTxt)),
            Column(Board(look).Bind(out view.Pf_Board)).Named("Fit [NONRAYCAST]").Gap()
                .Padding(Theme.WideGap, 0, Theme.WideGap, Theme.WideGap).Pressable(view.ClickARButton, view.RightClickEvent)
                .Animated(PanelMotion.Fade).Hidden().Bind(out view.open3DPanel).Bind(out view.G_Board));
        return SceneViewLayout.Template(view, marker, panel);
    }

    /// <summary>
    /// SetLabelMedia spares children by name when it clears G_Board, and "Pf_Board" is one of those
    /// names. Under another name the template would be destroyed at the first rebuild, leaving
    /// nothing to copy the texts' boards from.
    /// </summary>
    static SceneObject Board(LabelLook look) =>
        Column(
            Inked(Strong(), look).TextSize(Theme.CaptionSize).Lines(1).Named("Header"),
            Inked(Caption(), look).TextSize(Theme.SmallestSize).Lines(2).Named("Content"))
            .Named("Pf_Board").With(new TavrelLabelMain()).AsTemplate();

    /// <summary>
    /// ShowRoutePlace switches the badge through the number's direct parent, so no further element
    /// may come between them. It stays hidden until a guide gives the label a place: index 0 on the
    /// route shows as 1.
    /// </summary>
    static SceneObject RouteBadge(out TextView? number) =>
        Stack(Strong().TextSize(Theme.SmallestSize).Colored(Theme.OnColor).CentredText().Lines(1).Bind(out number))
            .Named("Badge").Background(Theme.Danger, Theme.Round).Inert()
            .Size(BadgeSize, BadgeSize).Hidden();
}
