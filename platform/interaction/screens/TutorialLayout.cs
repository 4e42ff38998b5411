/*
 * Builds the tutorial's elements once and hands each one that the tutorial drives to its fields
 * through Bind. The first page becomes pf_Swap, which CreateTutorial fills for the first shown
 * page and copies, while still clean, for the others. The pager has to exist before the controls,
 * because the page dots are made from ScrollSnap_Swap. The finished panel starts hidden and is
 * opened through Pnl_Swap.
 */
namespace Vusk.Tavrel.Interaction;

/// <summary>The tutorial: pages across the whole screen, their dots, skip and next.</summary>
static class TutorialLayout
{
    const float ShadowHeight = 480;

    /// <summary>Room for seven dots.</summary>
    const float DotsWidth = 264;

    public static SceneObject Build(TavrelTutorial tutorial)
    {
        var pager = Pager(Page().Bind(out tutorial.pf_Swap)).Named("Pages").Flex().Bind(out tutorial.ScrollSnap_Swap);
        tutorial.ScrollSnap_Swap.OnPageChanged.Bind(tutorial.SnapChangeEvent);
        // Skip only closes the panel, so onTutorialFinish is not raised; Next raises it through
        // TutorialFinish on the last page.
        var controls = Column(
                Spacer(),
                Stack(PageDots(tutorial.ScrollSnap_Swap)).Width(DotsWidth)
                    .Background(Theme.Card.WithAlpha(0.85f), Theme.Round).Aligned(Align.Centre),
                Row(
                    SecondaryButton("").Localized("Tutorial_Skip").Named("SkipTutorial").Bind(out tutorial.Btn_BackSwap)
                        .OnClick(() => tutorial.Pnl_Swap.Close()),
                    Spacer(),
                    PrimaryButton("", tutorial.SnapResetButtonEvent).Named("NextPage").MinWidth(2 * Theme.TapSize)
                        .Bind(out tutorial.Btn_Swap)))
            .Gap(Theme.WideGap).Padding(Theme.Margin);
        return Stack(Scrim(color: Theme.Ink), pager, controls).Named("Tutorial").Animated(PanelMotion.Fade).Hidden()
            .Bind(out tutorial.Pnl_Swap).With(tutorial);
    }

    /// <summary>A picture fitted or cropped by the page's record, and a shade under the controls. Its content is free.</summary>
    static SceneObject Page()
    {
        // ClearPages spares the children named "Picture" and "Shadow", and AddPage looks up
        // "Picture", so these names must stay. The mode here holds until FetchPicture sets the
        // page's own.
        var picture = Photo().Named("Picture").With(new AspectFitter { Mode = AspectMode.EnvelopeParent });
        Centre(picture.Rect);
        var shadow = SceneObject.DraftRect("Shadow").Graded(Color.Clear, Theme.Ink.WithAlpha(0.7f)).TakingNoHits();
        shadow.Rect.Set(Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0, ShadowHeight));
        return SceneObject.DraftRect("Page", picture, shadow).Masked();
    }

    static void Centre(RectTransform rect) =>
        rect.Set(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(Canvas.ReferenceWidth));
}
