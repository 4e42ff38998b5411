using System.Runtime.CompilerServices;

namespace Vusk.Tavrel.Interaction;

/// <summary>
/// Turns a panorama in equirectangular form (longitude across, latitude down) into the six faces of a cubemap. Pixels
/// count columns from the left and rows from the bottom.
/// </summary>
public static class HDR
{
    const float Pi = 3.1415927f;

    /// <summary>The corners A, B, C, D of each face picture's directions, in the order of the faces they are stored as.</summary>
    static readonly (Vector3 A, Vector3 B, Vector3 C, Vector3 D)[] Corners =
    [
        (new(-1, -1, -1), new(1, -1, -1), new(-1, 1, -1), new(1, 1, -1)),
        (new(1, -1, 1), new(-1, -1, 1), new(1, 1, 1), new(-1, 1, 1)),
        (new(1, -1, -1), new(1, -1, 1), new(1, 1, -1), new(1, 1, 1)),
        (new(-1, -1, 1), new(-1, -1, -1), new(-1, 1, 1), new(-1, 1, -1)),
        (new(-1, 1, -1), new(1, 1, -1), new(-1, 1, 1), new(1, 1, 1)),
        (new(-1, -1, 1), new(1, -1, 1), new(-1, -1, -1), new(1, -1, -1)),
    ];

    static readonly CubemapFace[] StoredAs =
    [
        CubemapFace.PositiveZ, CubemapFace.NegativeZ, CubemapFace.NegativeX,
        CubemapFace.PositiveX, CubemapFace.PositiveY, CubemapFace.NegativeY,
    ];

    /// <summary>The side of the faces that a panorama of that size gives: 0 when it is under 4 wide or 3 high.</summary>
    public static int FaceSize(int width, int height) => Math.Min((int)(width * 0.25f), height / 3);

    public static Cubemap GetCubeMapByPanaromaTexture2D(Texture panorama)
    {
        var picture = new Panorama(panorama.GetPixels(), panorama.Width, panorama.Height);
        var size = FaceSize(panorama.Width, panorama.Height);
        var cubemap = new Cubemap(size) { Name = panorama.Name };
        var face = new Texel[size * size];
        for (var index = 0; index < StoredAs.Length; index++)
        {
            Fill(picture, size, index, face);
            Flip(face, size, size, across: true, down: true);
            cubemap.SetPixels(face, StoredAs[index]);
        }

        cubemap.Apply();
        return cubemap;
    }

    /// <summary>The face picture of that index, 0 to 5, turned as it is stored.</summary>
    public static Texture CreateCubemapTexture(Texture panorama, int size, int index)
    {
        var face = new Texel[size * size];
        Fill(new Panorama(panorama.GetPixels(), panorama.Width, panorama.Height), size, index, face);
        var picture = Pictures.FromPixels(size, size, face);
        return FlipPixels(picture, true, true);
    }

    /// <summary>The panorama's colour in a direction of length 1.</summary>
    public static Color CalcProjectionSpherical(Texture panorama, float x, float y, float z) =>
        new Panorama(panorama.GetPixels(), panorama.Width, panorama.Height).Colour(new Vector3(x, y, z)).ToColor();

    /// <summary>Mirrors the picture in place: across swaps the columns, down the rows.</summary>
    public static Texture FlipPixels(Texture picture, bool across, bool down)
    {
        if (!across && !down)
            return picture;

        var texels = picture.GetPixels();
        Flip(texels, picture.Width, picture.Height, across, down);
        picture.SetPixels(texels);
        return picture;
    }

    // The fractions are those of each pixel's lower corner, so the far edge is never sampled. A face is one long call,
    // which code compiled ahead of time would run in full before tiering could replace it: compile it optimised at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Fill(in Panorama panorama, int size, int index, Span<Texel> face)
    {
        var (a, b, c, d) = Corners[index];
        for (var row = 0; row < size; row++)
        {
            var v = (float)row / size;
            for (var column = 0; column < size; column++)
            {
                var u = (float)column / size;
                var (p, q) = (a + u * (b - a), c + u * (d - c));
                var direction = p + v * (q - p);
                var length = direction.Length();
                face[row * size + column] = panorama.Colour(length > 1e-5f ? direction / length : Vector3.Zero);
            }
        }
    }

    static void Flip(Span<Texel> texels, int width, int height, bool across, bool down)
    {
        if (across)
        {
            for (var row = 0; row < height; row++)
                texels.Slice(row * width, width).Reverse();
        }

        if (down)
        {
            for (var row = 0; row < height / 2; row++)
            {
                var (low, high) = (row * width, (height - 1 - row) * width);
                for (var column = 0; column < width; column++)
                    (texels[low + column], texels[high + column]) = (texels[high + column], texels[low + column]);
            }
        }
    }

    readonly record struct Panorama(Texel[] Pixels, int Width, int Height)
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Texel Colour(Vector3 direction)
        {
            var longitude = MathF.Atan2(direction.Z, direction.X);
            if (longitude > Pi)
                longitude -= 2 * Pi;
            else if (longitude < -Pi)
                longitude += 2 * Pi;

            var polar = MathF.Acos(Math.Clamp(direction.Y, -1, 1));
            var column = Math.Clamp((int)((longitude / Pi * 0.5f + 0.5f) * Width), 0, Width - 1);
            var row = Math.Clamp((int)(polar / Pi * Height), 0, Height - 1);
            return Pixels[(Height - 1 - row) * Width + column];
        }
    }
}
