namespace Vusk.Runtime.Rendering;

/// <summary>The four bones that move a vertex, and the share of each. The shares add up to 1.</summary>
public readonly record struct BoneWeight(int Bone0, int Bone1, int Bone2, int Bone3, Vector4 Weights);
