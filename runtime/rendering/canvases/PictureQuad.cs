namespace Vusk.Runtime.Rendering;

/// <summary>A rectangle of the atlas and where it lands in clip space, from its bottom left corner.</summary>
readonly record struct PictureQuad(Vector4 Origin, Vector4 Across, Vector4 Up, Rect Uv, float Alpha)
{
    const float UnseenSlant = 1e-4f;

    /// <summary>Whether it is neither turned nor mirrored on the screen.</summary>
    public bool IsUpright => Across.X > 0 && Up.Y > 0 && Math.Abs(Across.Y) + Math.Abs(Up.X) < UnseenSlant;

    /// <summary>A piece of it, given in shares of its size.</summary>
    public PictureQuad Piece(Rect shares) => new(
        Origin + Across * shares.X + Up * shares.Y,
        Across * shares.Width,
        Up * shares.Height,
        new Rect(Uv.Min + Uv.Size * shares.Min, Uv.Size * shares.Size),
        Alpha);
}
