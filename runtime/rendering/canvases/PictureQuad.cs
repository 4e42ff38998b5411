namespace Vusk.Runtime.Rendering;

/// <summary>A rectangle of the atlas and where it lands in clip space, from its bottom left corner.</summary>
readonly record struct PictureQuad(Vector4 Origin, Vector4 Across, Vector4 Up, Rect Uv, float Alpha)
{
    const float UnseenSlant = 1e-4f;

    /// <summary>Whether it is neither turned nor mirrored on the screen.</summary>
    public bool IsUpright => Across.X > 0 && Up.Y > 0 && Math.Abs(Across.Y) + Math.Abs(Up.X) < UnseenSlant;

    /// <summary>
    /// The same quad with w at 1, when it lies square to a perspective view and so has one depth at all its corners, as a
    /// panel that turns to face the camera does. Otherwise null.
    /// </summary>
    public PictureQuad? Flattened()
    {
        var w = Origin.W;
        if (!(w > 0) || Math.Abs(Across.W) + Math.Abs(Up.W) >= UnseenSlant * w)
            return null;

        return new PictureQuad((Origin / w) with { W = 1 }, (Across / w) with { W = 0 }, (Up / w) with { W = 0 }, Uv, Alpha);
    }

    /// <summary>A piece of it, given in shares of its size.</summary>
    public PictureQuad Piece(Rect shares) => new(
        Origin + Across * shares.X + Up * shares.Y,
        Across * shares.Width,
        Up * shares.Height,
        new Rect(Uv.Min + Uv.Size * shares.Min, Uv.Size * shares.Size),
        Alpha);
}
