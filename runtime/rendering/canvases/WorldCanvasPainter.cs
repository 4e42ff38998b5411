using System.Runtime.InteropServices;

namespace Vusk.Runtime.Rendering;

/// <summary>Finds the world canvases that a camera sees, and draws their cached pictures in batches.</summary>
sealed class WorldCanvasPainter(GlDevice device, GlSamplers samplers) : IDisposable
{
    const float InvisibleAlpha = 1f / 255;
    const float SmallestPixels = 0.5f;

    readonly List<SeenCanvas> seen = [];
    readonly PictureBatch batch = new(device.Gl, samplers);

    public CanvasAtlas Atlas { get; } = new(device);

    /// <summary>Adds the canvases in view to the list, and paints those whose picture is out of date.</summary>
    public void Gather(Camera camera, in Lens lens, int heightPixels, DrawList list)
    {
        seen.Clear();
        var canvases = Canvas.InWorld;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (Layers.Holds(camera.CullingMask, canvas.SceneObject) && Look(canvas, lens, heightPixels) is { } found)
            {
                list.AddCanvas(seen.Count, canvas.Order, lens.DistanceTo(canvas.SortPoint));
                seen.Add(found);
            }
        }

        if (seen.Count > 0)
        {
            Atlas.Update(CollectionsMarshal.AsSpan(seen), camera);
        }
    }

    /// <summary>Puts a gathered canvas in the batch.</summary>
    public void Queue(int index, in Lens lens)
    {
        var (canvas, picture, _, alpha, _) = seen[index];
        var side = (float)Atlas.Target.Area.Width;
        var texels = new Rect(
            picture.Slot.Left / side,
            1 - (picture.Slot.Top + picture.Size.Height) / side,
            picture.Size.Width / side,
            picture.Size.Height / side);
        batch.Add(picture.Covered, canvas.Transform.WorldMatrix * lens.ToClip, texels, alpha);
    }

    /// <summary>Draws the batch.</summary>
    public void Flush()
    {
        if (!batch.IsEmpty)
        {
            batch.Draw(Atlas.Target.Texture);
        }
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
        {
            return null;
        }

        var bounds = canvas.ContentBounds;
        var box = new Bounds(new Vector3(bounds.Centre, 0), new Vector3(bounds.Size, 0));
        ref readonly var toWorld = ref canvas.Transform.WorldMatrix;
        if (bounds is not { Width: > 0, Height: > 0 } || !lens.MaySee(box, toWorld))
        {
            return null;
        }

        // The distance, unlike the depth, does not shrink as a canvas slides off to the side.
        var metresPerUnit = Math.Max(toWorld.X.Length(), toWorld.Y.Length());
        var viewMetres = lens.HeightAt(lens.DistanceTo(Vector3.Transform(box.Center, toWorld)));
        var pixelsPerUnit = metresPerUnit * heightPixels / viewMetres;
        var pixels = pixelsPerUnit * Math.Max(bounds.Width, bounds.Height);
        return pixels >= SmallestPixels && float.IsFinite(pixels)
            ? new SeenCanvas(canvas, canvas.Picture ??= new CanvasPicture(), bounds, alpha, pixelsPerUnit)
            : null;
    }
}
