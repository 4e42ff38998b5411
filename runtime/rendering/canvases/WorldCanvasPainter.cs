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
    readonly List<(PictureQuad Quad, int Index, Rect? Opaque)> queued = [];
    readonly List<PictureQuad> pieces = [];
    readonly List<int> waiting = [];
    readonly CoverageGrid coverage = new();
    readonly CardCuller cards = new();
    readonly PictureBatch batch = new(device.Gl, samplers);

    // In perspective the pictures are not read back, which would wait for all that was drawn before: their boxes serve.
    readonly Silhouette box = new();
    readonly DepthMask mask = new(device.Gl);
    bool isCulled;
    Camera? gatheredFor;

    public CanvasAtlas Atlas { get; } = new(device);

    /// <summary>Adds the canvases in view to the list, and paints those whose picture is out of date.</summary>
    public void Gather(Camera camera, in Lens lens, int heightPixels, DrawList list)
    {
        Clear();
        gatheredFor = camera;
        var canvases = Canvas.InWorld;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (Layers.Holds(camera.CullingMask, canvas.SceneObject) && Look(canvas, lens, heightPixels) is { } found)
                seen.Add(found);
        }

        isCulled = !lens.IsOrthographic && seen.Count > 1;
        if (isCulled)
            cards.Cull(seen, lens);

        for (var i = 0; i < seen.Count; i++)
            list.AddCanvas(i, seen[i].Canvas.Order, lens.DistanceTo(seen[i].Canvas.SortPoint));

        if (seen.Count > 0)
            Atlas.Update(CollectionsMarshal.AsSpan(seen), camera);
    }

    /// <summary>
    /// Keeps what is drawn next into the bound target out of where the gathered canvases will lie opaque over it. Draw
    /// only what no canvas can lie under, such as the backdrop, before this.
    /// </summary>
    public void MaskHidden()
    {
        if (!isCulled)
            return;

        foreach (var area in cards.Hidden)
            mask.Add(area);

        mask.Draw();
    }

    /// <summary>Puts a gathered canvas in the batch, over those before it.</summary>
    public void Queue(int index, in Lens lens)
    {
        var (canvas, picture, _, alpha, _) = seen[index];
        var (covered, toClip) = (picture.Covered, canvas.Transform.WorldMatrix * lens.ToClip);
        var origin = Vector4.Transform(covered.Min, toClip);
        var quad = new PictureQuad(origin, toClip.X * covered.Width, toClip.Y * covered.Height, Atlas.UvOf(picture), alpha);
        if (!lens.IsOrthographic && quad.Flattened() is { } flat)
        {
            queued.Add((flat, index, canvas.OpaqueBounds));
            return;
        }

        queued.Add((quad, index, null));
    }

    /// <summary>Draws the batch. Solid things hide canvases in perspective; on a map, the markers lie over them.</summary>
    public void Flush(in Lens lens, GlTarget target, PixelArea area)
    {
        if (queued.Count == 0)
            return;

        Trim(isCrowded: !lens.IsOrthographic || LayersQueued() > CrowdedLayers, readsBack: lens.IsOrthographic);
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
        mask.Dispose();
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

    /// <summary>All of a picture shows, and its opaque part hides, rounded inwards to whole texels.</summary>
    Silhouette BoxOf(CanvasPicture picture, Rect? opaque)
    {
        var (covered, texelsPerUnit) = (picture.Covered, picture.TexelsPerUnit);
        var inTexels = opaque is { } part
            ? new Vector4(part.X - covered.X, part.Max.X - covered.X, part.Y - covered.Y, part.Max.Y - covered.Y) * texelsPerUnit
            : Vector4.Zero;
        box.SetBox(picture.Size.Width, picture.Size.Height, Vector4.Create(
            MathF.Ceiling(inTexels.X), MathF.Floor(inTexels.Y), MathF.Ceiling(inTexels.Z), MathF.Floor(inTexels.W)));
        return box;
    }

    float LayersQueued()
    {
        const float ClipArea = 2 * 2;
        var layers = 0f;
        foreach (var (quad, _, _) in queued)
            layers += Math.Min(1, quad.Across.Length() * quad.Up.Length() / ClipArea);

        return layers;
    }

    /// <summary>Turns the queue into the pieces to draw, nearest first.</summary>
    void Trim(bool isCrowded, bool readsBack)
    {
        // A picture that was hidden and shows found no room: the atlas starts again with all, and so does the trimming.
        while (!TryTrim(isCrowded, readsBack))
            Atlas.RefillWithAll(CollectionsMarshal.AsSpan(seen), gatheredFor!);
    }

    bool TryTrim(bool isCrowded, bool readsBack)
    {
        pieces.Clear();
        if (isCrowded)
            coverage.Clear();

        var seenNow = CollectionsMarshal.AsSpan(seen);
        for (var i = queued.Count - 1; i >= 0; i--)
        {
            var (quad, index, opaque) = queued[i];
            var picture = seenNow[index].Picture;
            if (isCrowded && readsBack && quad.IsUpright && coverage.Hides(quad))
            {
                Atlas.NoteHidden(picture);
                continue;
            }

            // Hidden in the last frame, it shows now: it is painted at once with those of the rest that were hidden too,
            // but for those that what is covered already hides.
            if (picture.IsWaiting)
            {
                waiting.Clear();
                for (var j = i; j >= 0; j--)
                {
                    var (farther, at, _) = queued[j];
                    var isHidden = isCrowded && readsBack && farther.IsUpright && coverage.Hides(farther);
                    if (seenNow[at].Picture.IsWaiting && !isHidden)
                        waiting.Add(at);
                }

                if (!Atlas.PaintWaiting(seenNow, waiting))
                    return false;
            }

            quad = quad with { Uv = Atlas.UvOf(picture) };

            if (isCrowded && readsBack && quad.IsUpright)
            {
                coverage.Cover(quad, Atlas.SilhouetteOf(picture), pieces);
            }
            else if (isCrowded && quad is { Origin.W: 1, IsUpright: true })
            {
                coverage.Cover(quad, BoxOf(picture, opaque), pieces);
            }
            else
            {
                pieces.Add(quad);
            }
        }

        return true;
    }
}
