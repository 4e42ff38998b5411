/*
 * Gives the player its size and colours, and hides its face when seen edge-on. The overloads of
 * SetMediaPlayerSize end in the one with five numbers, which moves and scales the frame, the
 * screen and the canvas together; its total then scales the whole of Obj_Main, controls included.
 * ShowFace is called while the bar is set up.
 */
namespace Vusk.Tavrel.Labels;

// The frame's nine pieces are modelled for a screen of one metre square, and stretched from there.
public sealed partial class TavrelLabelMediaPlayer
{
    internal const float SideThickness = 0.025f;
    internal const float SideLength = 1 - 2 * SideThickness;
    internal const float ScreenSide = 0.98f;
    internal const float ScreenDepth = 0.02f;

    const float CanvasUnitsPerMetre = 995;
    const float CanvasInsetUnits = 15;
    const float CanvasClearanceMetres = 0.005f;
    /// <summary>
    /// The sine of about 2.9 degrees: a player whose forward axis is within that of level counts as
    /// upright.
    /// </summary>
    const float UprightTiltSine = 0.05f;

    readonly Material frameMaterial = new(Shader.Lit);

    SceneObject[] FramePieces =>
        [Obj_SideU, Obj_SideD, Obj_SideL, Obj_SideR, Obj_CornerUL, Obj_CornerUR, Obj_CornerDL, Obj_CornerDR];

    public void SetMediaPlayerModelColor(MediaPlayerParameter setting)
    {
        (material.Color, frameMaterial.Color) = (setting.mainColor, setting.sideColor);
        // The screen has a material apart from the frame's, since playback and pictures change its
        // colour and texture.
        targetRenderer.Material = material;
        foreach (var piece in FramePieces)
            piece.Require<MeshRenderer>().Material = frameMaterial;
    }

    public void SetMediaPlayerSize() => SetMediaPlayerSize(size.X, size.Y, sideSize.X, sideSize.Y, 1);

    public void SetMediaPlayerSize(MediaPlayerParameter setting)
    {
        var screen = setting.AutoSize(videoPlayer);
        SetMediaPlayerSize(screen.X, screen.Y, setting.sideSize.X, setting.sideSize.Y, setting.totalSize);
    }

    /// <summary>Fits frame and bar to a video that has just been prepared.</summary>
    public void SetMediaPlayerSize(VideoPlayer prepared)
    {
        SetMediaPlayerSize(playerParameter);
        SetMediaPlayerBar(playerParameter);
    }

    public void SetMediaPlayerSize(float width, float height, float thickness, float depth, float total)
    {
        var outer = new Vector2(width, height);
        var (right, top) = ((width - SideThickness) / 2, (height - SideThickness) / 2);
        // The corners take 0.05 m of each edge whatever its length, so the sides make up the rest:
        // a width of 2 m gives a factor of 1.95 / 0.95, or about 2.05, and so 1.95 m of side.
        var lengths = (outer - new Vector2(1 - SideLength)) / SideLength;
        Place(Obj_SideU, 0, top, lengths.X);
        Place(Obj_SideD, 0, -top, lengths.X);
        Place(Obj_SideL, -right, 0, lengths.Y);
        Place(Obj_SideR, right, 0, lengths.Y);
        Place(Obj_CornerUL, -right, top, thickness);
        Place(Obj_CornerUR, right, top, thickness);
        Place(Obj_CornerDL, -right, -top, thickness);
        Place(Obj_CornerDR, right, -top, thickness);

        // The same sum keeps the margin constant: at 2 m the factor is 1.98 / 0.98, which leaves 1
        // cm at each edge for the frame to cover.
        Obj_Media.Transform.LocalScale = new Vector3((outer - new Vector2(1 - ScreenSide)) / ScreenSide, depth);
        Obj_Main.Transform.LocalScale = new Vector3(total);
        // At a width of 1 m this is 980 units, or 0.98 m at the canvas's scale: as wide as the
        // screen.
        CanvasUI.Size = outer * CanvasUnitsPerMetre - new Vector2(CanvasInsetUnits);
        CanvasUI.LocalPosition = new Vector3(0, 0, depth * ScreenDepth / 2 + CanvasClearanceMetres);

        void Place(SceneObject piece, float x, float y, float length)
        {
            piece.Transform.LocalPosition = new Vector3(x, y, 0);
            piece.Transform.LocalScale = new Vector3(length, thickness, depth);
        }
    }

    // From above, an upright player shows only its frame. Its video and its bar would have the map redrawn for nothing.
    void ShowFace(MediaPlayerParameter setting)
    {
        var isEdgeOn = TavrelCore.viewMode == ViewMode.Mode2D && MathF.Abs(Obj_Main.Transform.Forward.Y) < UprightTiltSine;
        Obj_Media.SetActive(!isEdgeOn);
        CanvasUI.SceneObject.SetActive(setting.isEnableUI && !isEdgeOn);
    }
}
