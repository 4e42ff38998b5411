/*
 * Turns a camera's view into pixels in a target, and stage views too, either into their own
 * texture or straight behind a camera's scene. Draw first gathers and sorts what the camera sees,
 * then paints the background, the sorted meshes and canvases, and last the post effect. Gathering
 * comes first because it may draw stage views into other targets, which has to be over before the
 * camera's own target is begun. BeginFrame goes before a frame's cameras, and WantsAnotherFrame is
 * read after the last of them.
 */
namespace Vusk.Runtime.Rendering;

/// <summary>Draws what a camera or a stage view sees into a target. OpenGL must have been taken from Skia.</summary>
sealed class ViewPainter : IDisposable
{
    const uint EdgeSamples = 4;

    /// <summary>Sees the quad primitive edge to edge.</summary>
    static readonly Lens QuadLens = new(-Vector3.UnitZ, Quaternion.Identity, isOrthographic: true, 0.5f, 1, near: 0, far: 2);

    readonly GlDevice device;
    readonly GlSamplers samplers;
    readonly MeshPainter meshes;
    readonly WorldCanvasPainter canvases;
    readonly DrawList sceneList = new();
    /// <summary>
    /// Kept apart from the scene's list because a stage can be drawn while that list is being read
    /// in Gather, or is filled and waiting to be drawn.
    /// </summary>
    readonly DrawList stageList = new();
    readonly Material backdropMaterial = new(new Shader("Backdrop", Shader.Unlit.Source) { UsesMipmaps = false });
    GlTarget? effectSource;
    GlTarget? smooth;

    public ViewPainter(GlDevice device)
    {
        this.device = device;
        samplers = new GlSamplers(device.Gl);
        meshes = new MeshPainter(device, samplers);
        canvases = new WorldCanvasPainter(device, samplers);
    }

    /// <summary>Whether the next frame will differ from this one even if nothing is changed.</summary>
    public bool WantsAnotherFrame => meshes.DrewAnimation || canvases.Atlas.HasWorkLeft;

    /// <summary>
    /// Resets what the frame's draws then build up together, so call it once for each frame and not
    /// for each camera.
    /// </summary>
    public void BeginFrame()
    {
        meshes.DrewAnimation = false;
        canvases.Atlas.BeginFrame();
    }

    public void Draw(Camera camera, GlTarget target)
    {
        var size = new Vector2(target.Area.Width, target.Area.Height);
        // Rounds the edges and not the size, so that viewports which share an edge meet without a
        // gap or an overlap: halves of a 1001 pixel wide target become 500 and 501 wide.
        var (min, max) = (Vector2.Round(camera.Viewport.Min * size), Vector2.Round(camera.Viewport.Max * size));
        var area = new PixelArea((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var lens = camera.Lens;
        Gather(camera, lens, area.Height);
        // The other clear modes build on what the target already holds, which the separate
        // smoothing target does not have.
        var isSmoothed = device.SmoothsEdges && camera.ClearMode == ClearMode.Color;
        var (drawnInto, drawnArea) = isSmoothed ? (SmoothTarget(area), area with { X = 0, Y = 0 }) : (target, area);
        DrawBackground(camera, drawnInto, drawnArea);
        DrawSorted(sceneList, lens, drawnInto, drawnArea);
        if (isSmoothed)
            drawnInto.CopyTo(target, drawnArea, area);

        if (camera.PostEffect)
        {
            // The effect reads the picture while it draws over it, so it needs a copy to read
            // from.
            var source = GlTarget.Sized(ref effectSource, device, area.Width, area.Height, hasDepth: false);
            target.CopyTo(source, area, source.Area);
            target.Begin(area, color: null);
            DrawOverAll(camera.PostEffect, source);
        }

        // The next scene may have no camera, and the lists would then keep this one alive.
        sceneList.Clear();
        canvases.Clear();
    }

    /// <summary>The target that holds a texture's pixels, with a stage view brought up to date.</summary>
    public GlTarget Refreshed(RenderTexture texture)
    {
        var target = device.Targets[texture];
        if (texture is StageView { IsStale: true } view)
        {
            // Later uses of the same view take the pixels as they are until it is marked stale
            // again.
            view.IsStale = false;
            DrawStage(view, target, target.Area);
        }

        return target;
    }

    public void Dispose()
    {
        effectSource?.Dispose();
        smooth?.Dispose();
        meshes.Dispose();
        canvases.Dispose();
        samplers.Dispose();
    }

    // One serves all cameras, so it only ever grows.
    GlTarget SmoothTarget(PixelArea area)
    {
        var size = smooth?.Area ?? default;
        if (smooth is null || size.Width < area.Width || size.Height < area.Height)
        {
            // Each side grows on its own: after 800 by 600, a request for 600 by 900 makes 800 by
            // 900, which then serves both without being made anew.
            var (width, height) = (Math.Max(size.Width, area.Width), Math.Max(size.Height, area.Height));
            smooth?.Dispose();
            smooth = new GlTarget(device, width, height, samples: EdgeSamples);
        }

        return smooth;
    }

    // Whatever draws into another target happens here, before this view's own is bound.
    void Gather(Camera camera, in Lens lens, int heightPixels)
    {
        sceneList.Clear();
        canvases.Gather(camera, lens, heightPixels, sceneList);
        // The list being walked is valid only until a drawable is enabled or disabled, so GetShape
        // must do neither.
        foreach (var drawable in Enlisted<Drawable>.All)
        {
            if (Layers.Holds(camera.CullingMask, drawable.SceneObject))
            {
                var shape = drawable.GetShape(lens.Eye, out var toWorld);
                sceneList.Add(shape, drawable.Materials, toWorld, drawable.SortingOrder, lens);
            }
        }

        // Only meshes that passed the culling in Add are here, so a stage view that is seen only
        // on a culled mesh is not redrawn.
        foreach (var draw in sceneList.Meshes)
        {
            foreach (var name in draw.Material.Shader.TextureNames)
                Prepare(draw.Material.GetTexture(name));
        }
    }

    /// <summary>
    /// Registers the texture, so that a later change to it asks for a new frame, and brings it up
    /// to date if it is a stage view.
    /// </summary>
    void Prepare(Texture? texture)
    {
        if (texture)
            ShownTextures.Add(texture);

        if (texture is RenderTexture drawn)
            Refreshed(drawn);
    }

    void DrawBackground(Camera camera, GlTarget target, PixelArea area)
    {
        if (camera.ClearMode != ClearMode.Color || !camera.Backdrop)
        {
            target.Begin(area, camera.ClearMode == ClearMode.Color ? camera.BackgroundColor : null);
            return;
        }

        if (camera.Backdrop is StageView view)
        {
            ShownTextures.Add(view);
            // Drawn straight into the camera's area, with a lens for that area's shape, and not by
            // way of the view's own texture.
            DrawStage(view, target, area, underCanvases: true);
        }
        else
        {
            // May draw into another target, so it has to come before this one is begun.
            Prepare(camera.Backdrop);
            // Fills the area without distortion by cropping the longer side evenly. A 1920 by 1080
            // picture in a square area gives wider = 1.78, a crop of (0.5625, 1) and an offset of
            // (0.21875, 0).
            var wider = (float)camera.Backdrop.Width / camera.Backdrop.Height / area.Aspect;
            var crop = Vector2.Min(Vector2.One, new Vector2(1 / wider, wider));
            (backdropMaterial.MainTexture, backdropMaterial.MainTextureScale) = (camera.Backdrop, crop);
            backdropMaterial.SetTextureOffset(Material.MainTextureName, (Vector2.One - crop) / 2);
            target.Begin(area, color: null);
            DrawOverAll(backdropMaterial);
        }

        target.Begin(area, color: null);
    }

    void DrawStage(StageView view, GlTarget target, PixelArea area, bool underCanvases = false)
    {
        var lens = view.LensFor(area.Aspect);
        stageList.Clear();
        foreach (var (mesh, material, placement) in view.Stage.Props)
            stageList.Add(mesh, [material], placement, order: 0, lens);

        target.Begin(area, view.Stage.Background);
        if (underCanvases)
            canvases.MaskHidden();

        DrawSorted(stageList, lens, target, area);
    }

    /// <summary>
    /// With no main texture given, as for the backdrop, the material's own is left to serve.
    /// </summary>
    void DrawOverAll(Material material, GlTarget? mainTexture = null) =>
        meshes.Draw(Primitives.MeshOf(PrimitiveType.Quad), 0, material, Matrix4x4.Identity, QuadLens, mainTexture);

    void DrawSorted(DrawList list, in Lens lens, GlTarget target, PixelArea area)
    {
        foreach (var entry in list.Sorted())
        {
            if (entry.IsCanvas)
            {
                // Neighbouring canvases are collected and flushed together before the next mesh,
                // which keeps the sorted order: canvas, canvas, mesh, canvas takes one flush for
                // the first two and the closing one for the last.
                canvases.Queue(entry.Index, lens);
                continue;
            }

            canvases.Flush(lens, target, area);
            // Sorting moves only the entries; the index still points into the meshes in the order
            // in which they were added.
            ref readonly var draw = ref list.Meshes[entry.Index];
            var reflection = draw.Material.Shader.Reflects
                ? ReflectionProbe.For(Vector3.Transform(draw.Mesh.Bounds.Center, draw.ToWorld))
                : null;
            meshes.Draw(draw.Mesh, draw.Part, draw.Material, draw.ToWorld, lens, reflection: reflection);
        }

        canvases.Flush(lens, target, area);
    }
}
