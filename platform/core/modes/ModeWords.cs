namespace Vusk.Tavrel.Core;

/// <summary>The words by which flows and project switches name the modes. An unknown word names none.</summary>
public static class ModeWords
{
    public static ViewMode? View(string? word) => word switch
    {
        "2d" => ViewMode.Mode2D,
        "3d" or "bim" => ViewMode.Mode3D,
        "360" or "pnrm" or "panorama" => ViewMode.Mode360,
        "ar" => ViewMode.ModeAR,
        "vr" => ViewMode.ModeVR,
        _ => null,
    };

    /// <summary>A project's start view may be written in any case, and has one more word for the building.</summary>
    public static ViewMode? StartView(string? word) =>
        word?.ToLowerInvariant() is var lower && lower == "model" ? ViewMode.Mode3D : View(lower);

    public static LBSMode? Lbs(string? word) => word switch
    {
        "normal" => LBSMode.Normal,
        "objlock" => LBSMode.ObjectLock,
        "precise" => LBSMode.HighPrecise,
        _ => null,
    };
}
