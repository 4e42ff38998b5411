namespace Vusk.Runtime.Rendering;

/// <summary>A shape that a mesh can take in part: how far each vertex and normal moves at full weight.</summary>
/// <param name="NormalDeltas">One for each vertex, or none.</param>
public sealed record BlendShape(string Name, Vector3[] Deltas, Vector3[] NormalDeltas);
