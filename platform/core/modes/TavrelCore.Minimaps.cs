namespace Vusk.Tavrel.Core;

// The minimaps of the AR view and the 360 view.
public partial class TavrelCore
{
    const int ArMinimapPixels = 720;
    const float PanoramaMinimapShare = 0.7f;

    RenderTexture? arMinimap;

    /// <summary>Places the AR minimap's cameras behind and above the viewer, at a distance that suits the map.</summary>
    public void SetNavCameraLocation()
    {
        const float heightShare = 0.22f;
        const float sinPitch = 0.866f;
        const float cosPitch = 0.5f;
        const float arMarkShare = 0.042613637f;
        const float lbsMarkShare = 0.00022727274f;

        if (currentMap is not { } map)
            return;
        var size = map.RealScale * map.map_limit.ar_minimap_height_scale;
        var offset = new Vector3(0, sinPitch, -cosPitch) * size * heightShare / sinPitch;
        mainCamera.CamMinimapAR.Transform.LocalPosition = offset;
        mainCamera.CamMinimapLBS.Transform.LocalPosition = offset;
        miniMapARLocation?.Transform.LocalScale = new Vector3(size * arMarkShare);
        miniMapLBSLocation?.Transform.LocalScale = new Vector3(size * lbsMarkShare);
    }

    /// <summary>Brings the AR minimap in line with its button and the modes.</summary>
    public void SetMinimapRect()
    {
        var isShown = viewMode == ViewMode.ModeAR && Btn_MiniMapAR is { IsOn: true };
        var isByGps = currentMap is { map_type: "LBS" } && lbsMode == LBSMode.Normal;
        var camera = isByGps ? mainCamera.CamMinimapLBS : mainCamera.CamMinimapAR;
        if (isShown && miniMapARMaskRawImage is not null)
            SetMinimapARRect(miniMapARMaskRawImage, camera);
        miniMapMask?.SceneObject.SetActive(isShown);
        foreach (var each in (Camera[])[mainCamera.CamMinimapAR, mainCamera.CamMinimapLBS])
        {
            // The parent carries the viewer's mark, which the other minimaps must not show.
            each.SceneObject.Parent?.SetActive(isShown && each == camera);
            Show(each, isShown && each == camera);
        }
        SetNavCameraLocation();
    }

    public void SetMinimapARRect(PictureView image, Camera camera)
    {
        ResetARRect();
        arMinimap?.Destroy();
        image.Texture = camera.TargetTexture = arMinimap = new RenderTexture(Screen.Width, ArMinimapPixels);
    }

    /// <summary>Gives the AR minimap the same height on a screen of any shape.</summary>
    public void ResetARRect()
    {
        const float referenceAspect = 2.166f;
        const float referenceHeight = 540;
        const float shownHeight = 640;

        // Measured upright: by a turned screen's aspect, the scale would leave only a sliver of its width.
        var height = referenceAspect / ((float)Screen.LongSide / Screen.ShortSide) * referenceHeight;
        miniMapMask?.SizeDelta = miniMapMask.SizeDelta with { Y = height };
        miniMapMask?.LocalScale = new Vector3(shownHeight / height);
    }

    /// <summary>Shows the whole map in the middle of the screen, taking that share of its width (a) or height (b).</summary>
    public void ResetRect(float a, float b)
    {
        if (currentMap is not { mapPic: not null } map)
            return;
        var (width, height) = (Screen.Size.X, Screen.Size.Y);
        var margin = width < height
            ? new Vector2((1 - a) / 2, (height - width * a) / 2 / height)
            : new Vector2((width - height * a) / 2 / width, (1 - b) / 2);
        mainCamera.CamMinimapPnrm.OrthographicSize = map.RealScaleXY.X / 2;
        mainCamera.CamMinimapPnrm.Viewport = new Rect(margin, Vector2.One - 2 * margin);
    }

    /// <summary>Switches the 360 view's minimap, drawn straight onto the screen.</summary>
    public void SetMinimapRect(bool isOn)
    {
        SetPanoramaMinimapReach(isOn);
        ResetRect(PanoramaMinimapShare, PanoramaMinimapShare);
    }

    /// <summary>Switches the 360 view's minimap, drawn on its panel.</summary>
    public void SetMinimapRectNew(bool isOn)
    {
        SetPanoramaMinimapReach(isOn);
        Pnl_PnrmMinimap?.SetActive(isOn);
        Show(mainCamera.CamMinimapPnrm, isOn);
    }

    void SetPanoramaMinimapReach(bool isOn)
    {
        const float wholeMapMetres = 1000;
        const float nothingMetres = 0.02f;

        mainCamera.CamMinimapPnrm.FarClip = isOn ? wholeMapMetres : nothingMetres;
    }
}
