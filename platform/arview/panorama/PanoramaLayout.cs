/*
 * Builds the panorama spheres, the arrow and point templates and the viewer's mark, and binds them
 * into the fields of core.panoramaCreater, which works with them afterwards. Build hangs the
 * camera rig in the same group as the spheres, then adds everything to the map's object. Taps on
 * arrows and points arrive through GoToNextCube; for points, a tap on the 2D map also opens the
 * 360 view.
 */
namespace Vusk.Tavrel.ArView;

/// <summary>The 360 view's objects in the world, and the panoramas' points on the map.</summary>
static class PanoramaLayout
{
    /// <summary>
    /// The two spheres differ slightly in size so that their surfaces do not coincide. The outer
    /// one also has the later render queue, and so is drawn over the inner one.
    /// </summary>
    const float InnerMetres = 100;
    const float OuterMetres = 101;

    /// <summary>Adds them to the map's frame. The cameras must have been built.</summary>
    public static void Build(TavrelCore core)
    {
        var (viewer, cameras) = (core.panoramaCreater, core.mainCamera);
        viewer.core = core;
        // Require needs the controller to be on the panorama camera already, which is why the
        // cameras come first.
        viewer.camController = cameras.CamPnrm.SceneObject.Require<TavrelPanoramaCamController>();

        var group = SceneObject.Draft("Sphere",
            Sphere("Inner Panorama", InnerMetres, RenderQueues.Background).Bind(out viewer.InnerSphere),
            Sphere("Outer Panorama", OuterMetres, RenderQueues.Background + 1)
                .With(new SphereCollider()).Bind(out viewer.OuterSphere),
            SceneObject.Draft("Arrows", Arrow(core.skinManager).AsTemplate().Bind(out viewer.Arrow)).Bind(out viewer.G_Arrow),
            PanoramaMinimapLayout.Mark(core)).Bind(out viewer.sphereParent);
        // The rig takes its local pose over into the group, so it moves with the spheres and stays
        // in the same place among them.
        cameras.PanoramaRig.SetParent(group, keepWorldPose: false);
        VRLayout.Rig(core);

        // The points hang beside the hidden 360 view and not inside it, so that they can show on
        // the map while it is hidden.
        core.Obj_Map.Containing(
            SceneObject.Draft("Panorama", group).With(viewer).Hidden(),
            SceneObject.Draft("PanoramaPoints", Point(core).AsTemplate().Bind(out viewer.Pf_PanoramaLabel)));
    }

    static SceneObject Sphere(string name, float metres, int queue)
    {
        // Each sphere gets a material of its own, since the two need different render queues.
        var material = new Material(Shader.Panorama) { RenderQueue = queue };
        var sphere = Shape(name, Primitives.MeshOf(PrimitiveType.Sphere), material, ViewLayers.Panorama).Hidden();
        sphere.Transform.LocalScale = new Vector3(metres);
        return sphere;
    }

    /// <summary>A chevron on a dark disc, low in the view but clear of a toast, and tipped towards the eye.</summary>
    static SceneObject Arrow(TavrelSkin skin)
    {
        const float metres = 0.56f;
        // Matches the arrow's place: 1.05 down and 2.6 ahead is atan(1.05 / 2.6), about 22 degrees
        // below level as seen from the parent's origin.
        const float tipDegrees = -22;

        skin.pnrmNext = new Material(Shader.Unlit) { Cull = CullMode.Off };
        var head = Shape("Arrow", FlatShapes.Chevron(), skin.pnrmNext, ViewLayers.Panorama).With(new SphereCollider(), new GoToNextCube())
            .Containing(Shape("Ground", FlatShapes.Disc(-0.01f), Tinted(Theme.Scrim), ViewLayers.Panorama));
        head.Transform.LocalPosition = new Vector3(0, -1.05f, 2.6f);
        head.Transform.LocalEulerAngles = new Vector3(tipDegrees, 0, 0);
        head.Transform.LocalScale = new Vector3(metres);
        // The offset stays on the inner object, so turning the outer one about the vertical swings
        // the arrow round the centre at a constant distance.
        return SceneObject.Draft("ArrowTemplate", head);
    }

    /// <summary>A badge in a halo, which widens the target for a finger.</summary>
    static SceneObject Point(TavrelCore core)
    {
        const float haloWidth = 1.4f;
        const float badgeWidth = 0.95f;
        const float side = Theme.TapSize;
        const int belowLabels = -1;

        var halo = Shape("SM_Circle", FlatShapes.Disc(-0.01f), Tinted(Theme.Card.WithAlpha(0.6f)), ViewLayers.MapMarker)
            .With(new SphereCollider(), new GoToNextCube()).Set<MeshRenderer>(renderer => renderer.SortingOrder = belowLabels);
        halo.Transform.LocalScale = new Vector3(haloWidth, 1, haloWidth);

        var badge = WorldCanvas("Canvas", new Vector2(side),
                Centred(Glyph(Icons.Rotate360, Theme.OnColor, side * 0.65f)))
            .Background(Theme.Primary, Theme.Round).Bordered(Theme.Card, 2 * Theme.LineWidth).TakingNoHits()
            .With(new BoxCollider { Size = new Vector3(side, side, 1) }, new GoToNextCube())
            .Set<Canvas>(canvas => canvas.Order = belowLabels);
        badge.Layer = ViewLayers.MapMarker;
        badge.Transform.LocalRotation = DetectTouchMovement.LookingDown;
        // The canvas is laid out in interface units, side by side; dividing by side makes it 0.95
        // wide in its parent's units whatever the tap size is.
        badge.Transform.LocalScale = new Vector3(badgeWidth / side);
        core.skinManager.pnrmLabel = badge.Require<BoxView>();
        // Halo and badge have a collider and a handler each, so both must be bound for a tap on
        // the rim to act like one on the badge.
        foreach (var target in (SceneObject[])[halo, badge])
            target.Require<GoToNextCube>().OnClickNext.Bind(OpenView);
        return SceneObject.Draft("PanoramaPoint", halo, badge);

        // The move that a tap on the 2D map starts can only be seen in the 360 view.
        void OpenView()
        {
            // In other view modes, or while the 360 button is not shown, the tap does not change
            // the view from here.
            if (TavrelCore.viewMode == ViewMode.Mode2D && core.Btn_ViewMode_360.SceneObject.Active)
                core.Change360View();
        }
    }

    static SceneObject Shape(string name, Mesh mesh, Material material, int layer)
    {
        var shape = SceneObject.Draft(name).With(new MeshRenderer { Mesh = mesh, Material = material });
        shape.Layer = layer;
        return shape;
    }

    static Material Tinted(Color color) => new(Shader.UnlitTransparent) { Color = color };
}
