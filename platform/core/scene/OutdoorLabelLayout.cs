/*
 * Builds the signpost as a world canvas raised above its label's origin, and binds the label to
 * the hub as a template.
 */
namespace Vusk.Tavrel.Core;

/// <summary>The signpost of a label on a "GPS" map.</summary>
static class OutdoorLabelLayout
{
    const float MetresPerUnit = 0.01f;
    const float SignHeightMetres = 3;

    static readonly Vector2 SignSize = new(720, 180);

    public static SceneObject Build(TavrelCore core)
    {
        var sign = WorldCanvas("ARView", SignSize, Centred(
            Row(Glyph(Icons.MapMarker, Theme.Primary), Heading().Lines(2))
                .Gap(Theme.SmallGap).Padding(Theme.WideGap, Theme.Gap).Background(Theme.Card, Theme.CardRadius)));
        // Brings canvas units down to metres: 720 by 180 at 0.01 gives a sign 7.2 metres wide and
        // 1.8 high.
        sign.Transform.LocalScale = new Vector3(MetresPerUnit);
        sign.Transform.LocalPosition = Vector3.UnitY * SignHeightMetres;
        return SceneObject.Draft("OutdoorLabels",
            SceneObject.Draft("OutdoorLabel", sign).With(new TavrelLabelOutdoor(), new LookAt { lockY = true })
                .AsTemplate().Bind(out core.Pf_OutdoorLabel));
    }
}
