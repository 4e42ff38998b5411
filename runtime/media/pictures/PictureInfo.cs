namespace Vusk.Runtime.Media;

/// <summary>What a picture file says about itself.</summary>
/// <param name="Orientation">The clockwise turn that shows it upright: 0, 90, 180 or 270. A mirrored one gives 0.</param>
public readonly record struct PictureInfo(int Width, int Height, int Orientation);
