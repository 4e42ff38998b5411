/*
 * Renders the site around an eye point into a JPEG, by way of six cube faces. DrawFaces gathers
 * the surfaces, sorts them and draws them on all faces in parallel; Jpeg then finds a direction
 * for each panorama pixel, picks its face with FaceOf and samples it. The order of the array in
 * DrawFaces and the numbers in FaceOf are one agreement and must change together.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dravun.Sample.Site;

/// <summary>
/// Equirectangular pictures of the rooms. North is in the middle, and east a quarter of the width to its right.
/// </summary>
public static class PanoramaPicture
{
    const int JpegQuality = 90;

    // A face has more pixels to the degree than the panorama, which smooths edges.
    const float FaceSizePerWidth = 0.4f;

    public static byte[] Jpeg(Floor floor, PanoramaSpot spot, int width = 4096) =>
        Jpeg(new Vector3(spot.X, floor.Elevation + House.EyeHeight, spot.Z), width);

    internal static byte[] Jpeg(Vector3 eye, int width)
    {
        // A width of 4096 gives faces of 1638 pixels for 90 degrees, about 18 to the degree
        // against 11 in the panorama.
        var faces = DrawFaces(eye, (int)(width * FaceSizePerWidth));
        var height = width / 2;
        // Half turns from -1 to 1 across the width, taken at pixel centres: 0 in the middle is
        // north (+Z), and 0.5 at three quarters is east (+X). They are the same for every row, so
        // they are worked out once.
        var bearings = Enumerable.Range(0, width).Select(x => float.SinCosPi((x + 0.5f) / height - 1)).ToArray();
        var pixels = new uint[width * height];
        Parallel.For(0, height, y =>
        {
            // Runs from nearly straight up in the top row to nearly straight down in the last;
            // level shortens the horizontal part so that the direction keeps length 1.
            var (up, level) = float.SinCosPi(0.5f - (y + 0.5f) / height);
            for (var x = 0; x < width; x++)
            {
                var direction = new Vector3(level * bearings[x].SinPi, up, level * bearings[x].CosPi);
                pixels[y * width + x] = faces[FaceOf(direction)].Sample(direction);
            }
        });

        // A 0xAARRGGBB number lies in little-endian memory as blue, green, red, alpha, which is
        // the layout named here.
        var layout = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data.ToArray();
    }

    static CubeFace[] DrawFaces(Vector3 eye, int size)
    {
        var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        // The up vector must not be parallel to the view, or the face would have no right-hand
        // axis; the two vertical faces therefore use north.
        CubeFace[] faces =
            [new(x, y, size), new(-x, y, size), new(y, z, size), new(-y, z, size), new(z, y, size), new(-z, y, size)];

        // Near things first, so that most of what they hide is never shaded; shades go over everything solid.
        var surfaces = Scenery.Build().Concat(Codes())
            .OrderBy(surface => surface.IsShade)
            .ThenBy(surface => surface.Corners.Average(corner => Vector3.Distance(corner.Position, eye)))
            .ToList();
        // Each face owns its buffers and is drawn by one thread, so the drawing needs no lock.
        Parallel.ForEach(faces, face => surfaces.ForEach(surface => face.Draw(surface, eye)));
        return faces;
    }

    static int FaceOf(Vector3 direction)
    {
        // The axis with the largest part wins, X before Y before Z on a tie, so Sample never
        // divides by zero: (0.6, 0, -0.8) gives face 5.
        var size = Vector3.Abs(direction);
        return size.X >= size.Y && size.X >= size.Z ? (direction.X > 0 ? 0 : 1)
            : size.Y >= size.Z ? (direction.Y > 0 ? 2 : 3)
            : (direction.Z > 0 ? 4 : 5);
    }

    static IReadOnlyList<Surface> Codes()
    {
        var model = new Modeller();
        foreach (var floor in Place.Current.House.Floors)
        {
            foreach (var poster in floor.Posters)
            {
                using var placed = model.At(poster.X, floor.Elevation, poster.Z, poster.Yaw);
                // The codes are put at z = 0, just in front of the boards that Furnishing.Stand
                // sets up, and at the same eye height.
                var code = Signs.Code(poster.CodeText(floor, platformUrl: ""));
                model.Picture(0, House.EyeHeight, 0, code.Width * Poster.ModuleMetres, code);
            }
        }

        return model.Surfaces;
    }
}
