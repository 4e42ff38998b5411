namespace Vusk.Tavrel.Labels;

/// <summary>How the card of a 3D panel suits the view that it is seen in.</summary>
/// <param name="Metres">Its width at a label scale of 1.</param>
/// <param name="LiftMetres">How far its lower edge floats over the label's place; null centres it on the place.</param>
/// <param name="IsBrief">It shows only its picture and its title, in letters that can be read from afar.</param>
public sealed record CardPose(float Metres, float? LiftMetres = null, bool IsBrief = false)
{
    /// <summary>A card is laid out this wide in the theme's units, and then enlarged.</summary>
    public const float LayoutWidth = 720;

    /// <summary>The 3D view shows brief cards beyond this distance.</summary>
    const float ReadingMetres = 18;

    public static readonly CardPose Outdoors = new(1.3f);

    // In a room the label's place is the exhibit itself, which the card must not hide.
    public static readonly CardPose InRoom = new(0.8f, LiftMetres: 0.3f);
    public static readonly CardPose InPanorama = new(1, LiftMetres: 0.35f);

    public static readonly CardPose Overview = new(2.2f);
    public static readonly CardPose FarOverview = new(3.2f, IsBrief: true);

    public float Zoom => Metres / (LayoutWidth * MarkedLabel.PanelScale);

    public float TitleSize => IsBrief ? 2 * Theme.TitleSize : Theme.TitleSize;

    public static CardPose For(ViewMode mode, bool isIndoor, float distance) => mode switch
    {
        ViewMode.Mode3D => distance > ReadingMetres ? FarOverview : Overview,
        ViewMode.Mode360 when isIndoor => InPanorama,
        ViewMode.ModeAR when isIndoor => InRoom,
        _ => Outdoors,
    };
}
