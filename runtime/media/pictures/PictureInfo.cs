namespace Vusk.Runtime.Media;

/// <summary>What a picture file says about itself.</summary>
/// <param name="Orientation">The clockwise turn that shows it upright: 0, 90, 180 or 270.</param>
/// <param name="IsMirrored">Whether after the turn it must still be mirrored from left to right.</param>
public readonly record struct PictureInfo(int Width, int Height, int Orientation, bool IsMirrored = false);
