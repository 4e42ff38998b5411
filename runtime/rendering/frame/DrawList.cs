using System.Runtime.InteropServices;

namespace Vusk.Runtime.Rendering;

/// <summary>What one view sees, in the order in which to draw it. It is refilled for every view without allocating.</summary>
sealed class DrawList
{
    readonly List<MeshDraw> meshes = [];
    readonly List<Entry> entries = [];

    public readonly record struct MeshDraw(Mesh Mesh, int Part, Material Material, Matrix4x4 ToWorld);

    /// <param name="Index">Of the mesh, or of the canvas as it was added.</param>
    public readonly record struct Entry(int Queue, int Order, float Distance, bool IsCanvas, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Queue != other.Queue ? Queue.CompareTo(other.Queue)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Distance != other.Distance ? Distance.CompareTo(other.Distance)
            : IsCanvas != other.IsCanvas ? IsCanvas.CompareTo(other.IsCanvas)
            : Index.CompareTo(other.Index);
    }

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);

    public void Clear()
    {
        meshes.Clear();
        entries.Clear();
    }

    /// <summary>Adds each part that has a material, unless the mesh is out of view.</summary>
    public void Add(Mesh? mesh, ReadOnlySpan<Material> materials, in Matrix4x4 toWorld, int order, in Lens lens)
    {
        if (mesh is not { IsUsable: true } || materials.IsEmpty || !lens.MaySee(mesh.Bounds, toWorld))
            return;

        var distance = lens.DistanceTo(Vector3.Transform(mesh.Bounds.Center, toWorld));
        for (var part = 0; part < mesh.SubMeshes.Length; part++)
        {
            var material = materials[Math.Min(part, materials.Length - 1)];
            if (material)
                material.MarkShown();

            if (material && mesh.SubMeshes[part].Length > 0 && !IsFadedOut(material))
            {
                // Solid things go near to far, so that hidden pixels are never shaded.
                var rank = material.RenderQueue < RenderQueues.Transparent ? distance : -distance;
                entries.Add(new Entry(material.RenderQueue, order, rank, IsCanvas: false, meshes.Count));
                meshes.Add(new MeshDraw(mesh, part, material, toWorld));
            }
        }
    }

    public void AddCanvas(int index, int order, float distance) =>
        entries.Add(new Entry(RenderQueues.Transparent, order, -distance, true, index));

    public ReadOnlySpan<Entry> Sorted()
    {
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        return sorted;
    }

    static bool IsFadedOut(Material material) =>
        material is { Blend: BlendMode.Transparent, Shader.FadeColor: { } fade } && material.GetColor(fade).A <= 0;
}
