using System.Runtime.InteropServices;

namespace Vusk.Runtime.Rendering;

/// <summary>Finds the world canvases that a camera sees, and draws their cached pictures in batches.</summary>
sealed class WorldCanvasPainter(GlDevice device, GlSamplers samplers) : IDisposable
{
    const float InvisibleAlpha = 1f / 255;
    const float SmallestPixels = 0.5f;

    // From this many layers deep, finding what is hidden costs less than blending it.
    const float CrowdedLayers = 3;

    readonly List<SeenCanvas> seen = [];
    readonly List<(PictureQuad Quad, CanvasPicture Picture)> queued = [];
    readonly List<PictureQuad> pieces = [];
    readonly CoverageGrid coverage = new();
    readonly CardCuller cards = new();
    readonly PictureBatch batch = new(device.Gl, samplers);

    public CanvasAtlas Atlas { get; } = new(device);

    /// <summary>Adds the canvases in view to the list, and paints those whose picture is out of date.</summary>
    public void Gather(Camera camera, in Lens lens, int heightPixels, DrawList list)
    {
        Clear();
        var canvases = Canvas.InWorld;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (Layers.Holds(camera.CullingMask, canvas.SceneObject) && Look(canvas, lens, heightPixels) is { } found)
                seen.Add(found);
        }

        if (!lens.IsOrthographic && seen.Count > 1)
            cards.Cull(seen, lens);

        for (var i = 0; i < seen.Count; i++)
            list.AddCanvas(i, seen[i].Canvas.Order, lens.DistanceTo(seen[i].Canvas.SortPoint));

        if (seen.Count > 0)
            Atlas.Update(CollectionsMarshal.AsSpan(seen), camera);
    }

    /// <summary>Puts a gathered canvas in the batch, over those before it.</summary>
    public void Queue(int index, in Lens lens)
    {
        var (canvas, picture, _, alpha, _) = seen[index];
        var (covered, toClip) = (picture.Covered, canvas.Transform.WorldMatrix * lens.ToClip);
        var origin = Vector4.Transform(covered.Min, toClip);
        var quad = new PictureQuad(origin, toClip.X * covered.Width, toClip.Y * covered.Height, Atlas.UvOf(picture), alpha);
        queued.Add((quad, picture));
    }

    /// <summary>Draws the batch. Solid things hide canvases in perspective; on a map, the markers lie over them.</summary>
    public void Flush(in Lens lens, GlTarget target, PixelArea area)
    {
        if (queued.Count == 0)
            return;

        Trim(isCrowded: lens.IsOrthographic && LayersQueued() > CrowdedLayers);
        for (var i = pieces.Count - 1; i >= 0; i--)
            batch.Add(pieces[i]);

        target.Bind(area);
        queued.Clear();
        batch.Draw(Atlas.Target.Texture, testsDepth: !lens.IsOrthographic);
    }

    public void Clear()
    {
        seen.Clear();
        queued.Clear();
    }

    public void Dispose()
    {
        batch.Dispose();
        Atlas.Dispose();
    }

    static SeenCanvas? Look(Canvas canvas, in Lens lens, int heightPixels)
    {
        var alpha = canvas.Alpha;
        if (alpha < InvisibleAlpha)
            return null;

        var bounds = canvas.ContentBounds;
        var box = new Bounds(new Vector3(bounds.Centre, 0), new Vector3(bounds.Size, 0));
        ref readonly var toWorld = ref canvas.Transform.WorldMatrix;
        if (bounds is not { Width: > 0, Height: > 0 } || !lens.MaySee(box, toWorld))
            return null;

        // The distance, unlike the depth, does not shrink as a canvas slides off to the side.
        var metresPerUnit = Math.Max(toWorld.X.Length(), toWorld.Y.Length());
        var viewMetres = lens.HeightAt(lens.DistanceTo(Vector3.Transform(box.Center, toWorld)));
        var pixelsPerUnit = metresPerUnit * heightPixels / viewMetres;
        var pixels = pixelsPerUnit * Math.Max(bounds.Width, bounds.Height);
        return pixels >= SmallestPixels && float.IsFinite(pixels)
            ? new SeenCanvas(canvas, canvas.Picture ??= new CanvasPicture(), bounds, alpha, pixelsPerUnit)
            : null;
    }

    float LayersQueued()
    {
        const float ClipArea = 2 * 2;
        var layers = 0f;
        foreach (var (quad, _) in queued)
            layers += Math.Min(1, quad.Across.Length() * quad.Up.Length() / ClipArea);

        return layers;
    }

    /// <summary>Turns the queue into the pieces to draw, nearest first.</summary>
    void Trim(bool isCrowded)
    {
        pieces.Clear();
        if (isCrowded)
            coverage.Clear();

        for (var i = queued.Count - 1; i >= 0; i--)
        {
            var (quad, picture) = queued[i];
            if (isCrowded && quad.IsUpright)
            {
                coverage.Cover(quad, Atlas.SilhouetteOf(picture), pieces);
            }
            else
            {
                pieces.Add(quad);
            }
        }
    }
}
