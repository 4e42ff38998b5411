namespace Vusk.Tavrel.Interaction;

/// <summary>The scratch card: its three pictures in one frame over a scrim, with back, refresh and confirm.</summary>
public static class ScratchCardLayout
{
    const float CardShape = 1.5f;
    const int AboveScreens = OverlayOrder.Panel + 30;

    /// <summary>Makes the card and gives it to the flow engine. Back and confirm close it; refresh lays the paint afresh.</summary>
    public static void Build(TavrelCore core)
    {
        var card = core.interactManager.tavrelScratchCard = new TavrelScratchCard { interact = core.interactManager };
        var panel = Dialog(
                Row(
                    Spacer(),
                    IconButton(Icons.Close).Named("ScratchBack").Bind(out card.Btn_Back)),
                Stack(
                    Picture("Bottom").Bind(out card.Img_Back),
                    Picture("Paint").TouchArea().With(new ScratchPaintPointer { card = card }).Bind(out card.Img_Paint),
                    Picture("Top").TakingNoHits().Bind(out card.Img_Front))
                    .Named("ScratchPictures").Aspect(CardShape).Background(Theme.Line, Theme.FieldRadius).Masked(Theme.FieldRadius),
                Row(
                    SecondaryButton("", icon: Icons.Refresh).Localized("Scratch_Refresh").Named("ScratchRefresh").Flex()
                        .Bind(out card.Btn_Refresh),
                    PrimaryButton("", icon: Icons.Check).Localized("Scratch_Confirm").Named("ScratchConfirm").Flex()
                        .Bind(out card.Btn_Conform)).Gap())
            .Named("ScratchCard").Hidden().With(card);
        var tween = panel.Require<PanelTween>();
        card.Btn_Back!.OnClick.Bind(tween.Close);
        card.Btn_Conform!.OnClick.Bind(tween.Close);
        card.Btn_Refresh!.OnClick.Bind(card.InitPaint);
        Overlay("ScratchCards", AboveScreens, panel);
    }

    // Stretched over the frame, so that a screen point falls on the texel under it.
    static SceneObject Picture(string name) =>
        Photo().Named(name).Set<PictureView>(picture => picture.Fit = PictureFit.Stretch).Hidden();
}
