namespace Vusk.Tavrel.ArView;

/// <summary>Shows on a map where the visitor stands and which way they face.</summary>
static class ViewerMark
{
    /// <summary>A disc of that width, lying flat, whose arrow points along the object's +z.</summary>
    public static SceneObject Build(TavrelSkin skin, int layer, float width)
    {
        const float side = Theme.TapSize;
        const int aboveMarkers = 10;

        var disc = WorldCanvas("Disc", new Vector2(side),
            Centred(Glyph(Icons.Navigation, Theme.OnColor)).Margin(Theme.Gap - Theme.SmallGap / 2)
                .Background(Theme.Ink, Theme.Round).Bordered(Theme.Card, 2 * Theme.LineWidth).Bind(out BoxView fill))
            .Background(Theme.Ink.WithAlpha(0.15f), Theme.Round).TakingNoHits()
            .Set<Canvas>(canvas => canvas.Order = aboveMarkers);
        skin.location.Add(fill);
        disc.Layer = layer;
        disc.Transform.LocalRotation = DetectTouchMovement.LookingDown;
        disc.Transform.LocalScale = new Vector3(width / side);
        return SceneObject.Draft("ViewerMark", disc);
    }
}
