using System.Numerics;
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Dravun.Sample.Media;

/// <summary>What the sample's model writers share.</summary>
static class GlbParts
{
    /// <summary>Gives a primitive one attribute, each value a vertex's, in a buffer view of its own.</summary>
    public static void AddAttribute<T>(MeshPrimitive part, string name, T[] values, AttributeFormat format)
        where T : struct
    {
        ModelRoot model = part.LogicalParent.LogicalParent;
        byte[] bytes = MemoryMarshal.AsBytes(values.AsSpan()).ToArray();
        Accessor accessor = model.CreateAccessor();
        accessor.SetVertexData(model.UseBufferView(bytes, target: BufferMode.ARRAY_BUFFER), 0, values.Length, format);
        part.SetVertexAccessor(name, accessor);
    }

    /// <summary>An opaque colour written as 0xRRGGBB, in the linear light that the format stores colours in.</summary>
    public static Vector4 Linear(uint colour) => new(Channel(colour >> 16), Channel(colour >> 8), Channel(colour), 1);

    static float Channel(uint channel) => MathF.Pow((channel & 0xFF) / 255f, 2.2f);
}
