using SkiaSharp;

namespace Vusk.Tavrel.ArView;

/// <summary>The cameras of VR on the panorama's rig, the gaze's aim, and the layer that shows the eyes' pictures.</summary>
static class VRLayout
{
    /// <summary>Half the distance between the eyes.</summary>
    const float EyeMetres = 0.032f;

    const float AimSide = 100;
    const float AimRingSide = 40;
    const float MarkWidth = 10;
    const int AboveLabels = 1000;

    /// <summary>Adds the controller to the rig. The panorama's camera and viewer must have been built.</summary>
    public static void Rig(TavrelCore core)
    {
        var (cameras, viewer) = (core.mainCamera, core.panoramaCreater);
        var head = cameras.CamPnrm;
        var controller = core.vrController;
        var gaze = new TavrelVRRaycast { isEnableHitUI = true, Enabled = false };
        (controller.core, controller.tavrelPanorama, controller.vRRaycast) = (core, viewer, gaze);
        (controller.PanoramicCamera, controller.lgyro) = (head, head.SceneObject.Require<TavrelPanoramaCamController>());
        controller.gyro = new TavrelGyroscopeScript { Enabled = false };
        head.SceneObject.With(controller.gyro).Containing(
            Eye("LeftVRCamera", head, -EyeMetres).Bind(out controller.LeftVRCamera),
            Eye("RightVRCamera", head, EyeMetres).Bind(out controller.RightVRCamera),
            Eye("MidVRCamera", head, 0).Bind(out controller.MidVRCamera),
            SceneObject.Draft("GazeCamera", AimMark(gaze))
                .With(new Camera { Viewport = default, CullingMask = Layers.None }, gaze).Bind(out gaze.currentCamera));
        cameras.PanoramaRig.With(controller);
    }

    /// <summary>
    /// The eyes' pictures over the page's controls, under the sheets and panels, whose scrims dim it like the rest; hidden
    /// until VR is on.
    /// </summary>
    public static SceneObject Panel(TavrelCore core)
    {
        var controller = core.vrController;
        var eyes = Row(Eye(out controller.Img_VR_Left, out controller.As_VR_Left), Eye(out controller.Img_VR_Right, out controller.As_VR_Right))
            .Named("Eyes").AlignItems(Align.Start, Align.Stretch);
        var panel = Area(
                eyes,
                Area().Named("Img_VR_Mid").With(new PictureView()).Hidden().Bind(out controller.Img_VR_Mid),
                TavrelSettingConfig.DEV_Mode
                    ? Caption().Colored(Theme.OnColor).Named("VRDebug").Pinned(0, 0, new Vector2(Theme.Margin)).Bind(out controller.debugText)
                    : null)
            .Named("Panel_VR").Background(Color.Black).Hidden().Bind(out controller.Panel_VR);
        return Overlay("VR", OverlayOrder.Panel - 2, panel);
    }

    static SceneObject Eye(out PictureView? picture, out AspectFitter? fitter)
    {
        var image = Area().Named("Picture").With(new PictureView { Fit = PictureFit.Stretch }, new AspectFitter { Mode = AspectMode.FitInParent })
            .Bind(out picture).Bind(out fitter).Free();
        var centre = new Vector2(0.5f);
        image.Rect.Set(centre, centre, centre, Vector2.Zero, image.Rect.SizeDelta);
        return Area(image).Flex();
    }

    static SceneObject Eye(string name, Camera head, float x)
    {
        var eye = SceneObject.Draft(name).With(new Camera
        {
            CullingMask = head.CullingMask,
            BackgroundColor = head.BackgroundColor,
            NearClip = head.NearClip,
            FarClip = head.FarClip,
            Enabled = false,
        });
        eye.Transform.LocalPosition = new Vector3(x, 0, 0);
        return eye;
    }

    /// <summary>A small ring, and four quarter arcs round it that fill one by one while the gaze rests.</summary>
    static SceneObject AimMark(TavrelVRRaycast gaze)
    {
        var marks = new SceneObject[4];
        for (var i = 0; i < marks.Length; i++)
        {
            marks[i] = Area().Named($"Mark{i + 1}").With(new ArcView { StartDegrees = -90 + 90 * i, Color = Theme.OnColor, LineWidth = MarkWidth })
                .Hidden();
        }
        gaze.Obj_ActiveShow = [.. marks];
        var aim = WorldCanvas("Aim", new Vector2(AimSide),
                Centred(Area().Size(AimRingSide, AimRingSide).Background(Color.Clear, Theme.Round).Bordered(Theme.OnColor, MarkWidth / 2)),
                Area(marks))
            .TakingNoHits().Set<Canvas>(canvas => canvas.Order = AboveLabels).Hidden();
        (aim.Layer, gaze.Aim) = (ViewLayers.World, aim.Transform);
        return aim;
    }
}

/// <summary>A quarter of a circle, drawn clockwise from its start.</summary>
public sealed class ArcView : Graphic
{
    const float Sweep = 80;

    /// <summary>Clockwise from the right, in degrees.</summary>
    public float StartDegrees { get; set => SetLook(ref field, value); }

    public float LineWidth { get; set => SetLook(ref field, value); } = 8;

    public override void Paint(SKCanvas surface, SKRect bounds, float alpha)
    {
        var inset = LineWidth / 2;
        surface.DrawArc(SKRect.Inflate(bounds, -inset, -inset), StartDegrees + (90 - Sweep) / 2, Sweep, useCenter: false,
            Shapes.Stroke(Color, LineWidth, alpha));
    }
}
