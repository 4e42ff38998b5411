/*
 * Builds the scene in which a map is played: the shared AR view, the marker template, the controls
 * and the panels. The play script is created early, and the widgets bind into its fields, so that
 * it can later fill and show them by itself. The panels start hidden; the script opens them
 * according to distance, taps and answers. Their buttons call back into the script, which keeps
 * the state of play.
 */
namespace Dravun.Location;

/// <summary>The play scene of a treasure map: the AR view of its level markers, and the panels of a level.</summary>
public static class TreasureHuntPlayLayout
{
    const float PictureAspect = 1080f / 720;
    const float BadgeSide = 420;
    const float MarkerPictureSide = 260;
    /// <summary>
    /// Has to hold the picture and the distance line: with a picture side of 260, 40 is left across
    /// for padding, and 120 down for padding, gap and text.
    /// </summary>
    static readonly Vector2 MarkerSize = new(300, 380);

    public static void Build()
    {
        var ar = ArSceneLayout.Build(out var notices);
        ar.Order.isGPSARMapGame = true;
        // The markers are copied into the container of the AR view, and its Order is called by
        // LoadLevels once they are all there.
        var game = new GPSARMapGame_SystemScript { gpsarmapgame_spotparent = ar.Container, RAD = ar.Order };
        game.gpsarmapgame_spot = LevelMarker();
        // A tapped marker finds the script by this object name, so tips depend on it.
        SceneObject.Draft(GPSARMapGame_SystemScript.ObjectName).With(game);

        // The loading area and the hint take no hits, because a marker ignores a tap that lands on
        // an overlay; otherwise they would block the markers behind them.
        Overlay("PlayControls", OverlayOrder.Page,
            Column(
                ArSceneLayout.TopBar(HuntTexts.Title, game.OnExitGame, reload: null),
                Centred(Column(
                        MessagePill(HuntTexts.Loading).Named("Loading").Hidden().Bind(out game.loading),
                        OfflineLine.Layout(out game.offline, OfflineLine.RetriesByItself)).Gap(Theme.SmallGap).AlignItems(Align.Centre))
                    .Flex().TakingNoHits(),
                Centred(Caption(HuntTexts.TapMarker).Colored(Theme.OnColor).CentredText()).Padding(Theme.Margin, Theme.Gap)
                    .Background(Theme.Ink.WithAlpha(0.6f), Theme.Round).Margin(Theme.Margin).TakingNoHits()),
            notices,
            LevelPanel(game).Hidden().Bind(out game.Mains_Panel),
            TipPanel(game).Hidden().Bind(out game.Tips_Panel),
            Outcome(HuntTexts.Right, Icons.CheckCircle, Theme.Primary, game.OnRightPanelButton, out game.right_ri)
                .Named("RightPanel").Hidden().Bind(out game.rightpanel),
            Outcome(HuntTexts.Wrong, Icons.CloseCircle, Theme.Danger, game.OnWrongPanelButton, out game.wrong_ri)
                .Named("WrongPanel").Hidden().Bind(out game.wrongpanel),
            EndPanel(game).Hidden().Bind(out game.endpanel));
    }

    /// <summary>A level's marker: its picture over a flag until the picture comes, and its distance.</summary>
    static GPSARMapGame_ARTrackingSpot LevelMarker()
    {
        // With isGPSAR unset the marker would neither move to its place nor work out dis, which
        // the play script needs to open levels. The text_name view shows the distance, not the
        // level's name.
        var spot = new GPSARMapGame_ARTrackingSpot { isGPSAR = true };
        var card = WorldCanvas("Card", MarkerSize, Column(
                Stack(Centred(Glyph(Icons.FlagVariant, Theme.Primary, Theme.TapSize)), Artwork().Bind(out spot.ri))
                    .Size(MarkerPictureSide, MarkerPictureSide),
                Strong().CentredText().Bind(out spot.text_name))
            .Gap(Theme.SmallGap).Padding(Theme.Gap).AlignItems(Align.Centre).Background(Theme.Card, Theme.CardRadius));
        // The collider uses the same scale as the card, so the area that takes taps matches what
        // is seen. At a scale of 0.01, 300 by 380 would become 3 by 3.8.
        var scale = NearbyArLayout.MarkerScale;
        NearbyArLayout.Facing(card).Named("LevelMarker").With(spot, new KeepDistanceScale_tour { isGPSAR = true },
                new LookAtXZ { isGPSAR = true }, new BoxCollider { Size = new Vector3(MarkerSize * scale, scale * Theme.Gap) })
            .AsTemplate();
        return spot;
    }

    static SceneObject LevelPanel(GPSARMapGame_SystemScript game)
    {
        // The drop-down starts with the prompt alone; OpenLevel sets the real answers for a quiz
        // and hides it for a clock-in.
        var panel = Dialog(
                Photo(Theme.CardRadius).Aspect(PictureAspect).Bind(out game.Game_ri),
                Heading().CentredText().Bind(out game.GameContent_text),
                Choice([HuntTexts.ChooseAnswer], _ => game.OnSeclectDD()).Named("Answers").Bind(out game.Game_dd),
                PrimaryButton(HuntTexts.Confirm, game.OnButtonClick, Icons.Check).Named("ConfirmLevel").Bind(out SceneObject confirm),

                // The panel comes back while the visitor stays in reach, so this is the way out of a level left unplayed.
                TextButton(HuntTexts.BackToMaps, game.OnExitGame).Named("Back"))
            .Named("LevelPanel");
        // Kept because OpenLevel changes this label with the type of level.
        game.confirm_text = confirm.GetInChildren<TextView>(includeHidden: true)!;
        return panel;
    }

    static SceneObject TipPanel(GPSARMapGame_SystemScript game) => Dialog(
            Row(Glyph(Icons.LightbulbOnOutline, Theme.Primary), Heading(HuntTexts.Tip)).Gap(),
            Photo(Theme.CardRadius).Aspect(PictureAspect).Bind(out game.GameTips_ri),
            Body().Bind(out game.GameTips_text),
            TextButton(HuntTexts.Close, game.OnTipClose).Named("CloseTip"))
        .Named("TipPanel");

    /// <summary>
    /// The next action must clear tmpblockgpsdis as well as hide the panel, or no further level
    /// would open.
    /// </summary>
    static SceneObject Outcome(string text, Icons icon, Color color, Action next, out PictureView picture) => Dialog(
        Photo(Theme.CardRadius).Aspect(PictureAspect).Bind(out picture),
        Row(Glyph(icon, color), Heading(text)).Gap().AlignItems(null, Align.Centre).Aligned(Align.Centre),
        PrimaryButton(HuntTexts.Continue, next).Named("Continue"));

    /// <summary>
    /// Offers only the way out. OnUpdate shows this panel in each frame once enough levels are
    /// passed, so a button that merely hid it would have no lasting effect.
    /// </summary>
    static SceneObject EndPanel(GPSARMapGame_SystemScript game) => Dialog(
            Artwork().Size(BadgeSide, BadgeSide).Aligned(Align.Centre).Bind(out game.end_ri),
            Heading(HuntTexts.Finished).CentredText(),
            PrimaryButton(HuntTexts.BackToMaps, game.OnExitGame).Named("Back"))
        .Named("EndPanel");
}
