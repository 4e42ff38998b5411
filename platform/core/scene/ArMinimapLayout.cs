namespace Vusk.Tavrel.Core;

/// <summary>The map along the bottom of the AR view, clear of the area in which codes are scanned.</summary>
static class ArMinimapLayout
{
    // The hub sets the height, and scales the whole to the screen's width.
    const float Width = 912;
    const float TurnedWidth = 506;

    // The picture reaches above the panel, which lifts the viewer's mark clear of the view switch.
    const float PictureHeights = 1.4f;

    public static SceneObject Panel(TavrelCore core)
    {
        var picture = Photo().Bind(out core.miniMapARMaskRawImage);
        picture.Rect.AnchorMax = new Vector2(1, PictureHeights);
        var panel = Area(picture).Named("ArMinimap")
            .Background(Theme.Line, Theme.CardRadius, Elevation.Floating).Masked(Theme.CardRadius).Free().Hidden();
        Place(panel.Rect, isTurned: false);
        return panel.OnTurned(isTurned => Place(panel.Rect, isTurned)).Bind(out core.miniMapMask);
    }

    public static SceneObject Button(TavrelCore core) =>
        RoundToggle(Icons.MapOutline, _ => core.SetMinimapRect()).Named("ArMinimapToggle").Hidden().Bind(out core.Btn_MiniMapAR);

    // It stays behind the view switch, with its lower corners off the screen.
    static void Place(RectTransform panel, bool isTurned)
    {
        var foot = new Vector2(isTurned ? 0 : 0.5f, 0);
        var size = panel.SizeDelta with { X = isTurned ? TurnedWidth : Width };
        panel.Set(foot, foot, foot, new Vector2(isTurned ? Theme.Gap : 0, -Theme.CardRadius), size);
    }
}
