/*
 * Builds the scene objects, meshes, materials and renderers of one model from its plain data.
 * Assemble makes the materials first, then an object for each node, then the renderers and the
 * animation, since each step looks up what earlier ones stored in the fields. Those fields fill up
 * as it goes, so an assembler serves for a single call. The root is placed under the wrapper last,
 * when the model is complete.
 */
namespace Vusk.Runtime.Media;

/// <summary>Makes the scene objects of a model that has been read.</summary>
sealed class ModelAssembler(ModelData data, ModelOptions options)
{
    readonly SceneObject root = SceneObject.Draft(Path.GetFileNameWithoutExtension(data.FileName));
    /// <summary>
    /// Runs parallel to the data's nodes, so that a node's index finds its object.
    /// </summary>
    readonly List<SceneObject> objects = [];
    /// <summary>
    /// The keys are records whose hash covers their settable blend mode, so material data must not
    /// change once it is in here.
    /// </summary>
    readonly Dictionary<MaterialData, Material> materials = [];
    /// <summary>
    /// Bind poses are part of a mesh, so the skin belongs to the key: nodes that share both share
    /// one mesh, while a second skin needs a mesh of its own.
    /// </summary>
    readonly Dictionary<(MeshData, SkinData?), Mesh> meshes = [];
    readonly List<MeshRenderer> renderers = [];

    public LoadedModel Assemble(SceneObject? wrapper)
    {
        var used = data.Nodes.SelectMany(node => node.Mesh?.Materials ?? []).Distinct().OrderBy(material => material.Order);
        foreach (var material in used)
            materials[material] = NewMaterial(material);
        data.Nodes.ForEach(AddObject);
        // Renderers need a second pass, because a bone may be a node that is listed after the mesh
        // that it moves.
        foreach (var (node, holder) in data.Nodes.Zip(objects))
            AddRenderer(node, holder);
        // An animation enables its first state when it is made, so it cannot be made from none.
        if (data.Clips.Count > 0)
            root.Add(new Animation(data.Clips.Select(NewState)));

        var model = Describe(wrapper);
        // The component holds the very list that the model exposes, not a copy, so later additions
        // are destroyed as well.
        root.Add(new ModelResources { Owned = model.Allocations });
        root.PlaceUnder(wrapper);
        return model;
    }

    static Material NewMaterial(MaterialData source)
    {
        var material = new Material(source.IsUnlit ? Shader.Unlit : Shader.Lit)
        {
            Name = source.Name,
            Blend = source.Blend,
            Cull = source.IsDoubleSided ? CullMode.Off : CullMode.Back,
        };
        foreach (var (name, value) in source.Values)
            material.SetVector(name, value);
        foreach (var (name, texture) in source.Textures)
            material.SetTexture(name, texture);
        return material;
    }

    SceneObject ObjectAt(int node) => node < 0 ? root : objects[node];

    AnimationState NewState(ClipData clip) =>
        new(clip.Name, [.. clip.Curves.Select(track => (ObjectAt(track.Node).Transform, track.Curve))]);

    void AddObject(NodeData node)
    {
        // Works only because parents are listed first: the parent's object must already be in the
        // list.
        var made = SceneObject.Create(node.Name, ObjectAt(node.Parent));
        made.Transform.LocalPosition = node.Position;
        made.Transform.LocalRotation = node.Rotation;
        made.Transform.LocalScale = node.Scale;
        objects.Add(made);
    }

    void AddRenderer(NodeData node, SceneObject holder)
    {
        if (node.Mesh is not { } shape)
            return;
        // Blend shapes need the skinned renderer even without a skin; its list of bones is then
        // empty.
        MeshRenderer renderer = node.Skin is not null || shape.BlendShapes.Length > 0
            ? NewSkinnedRenderer(node)
            : new MeshRenderer();
        renderer.Mesh = meshes.GetValueOrDefault((shape, node.Skin)) ?? NewMesh(shape, node.Skin);
        // The lookup cannot miss, as the materials were gathered from these same nodes.
        renderer.Materials = Array.ConvertAll(shape.Materials, material => materials[material]);
        renderers.Add(holder.Add(renderer));
        if (options.GenerateColliders)
            holder.Add(new MeshCollider { Mesh = renderer.Mesh });
    }

    SkinnedMeshRenderer NewSkinnedRenderer(NodeData node)
    {
        var renderer = new SkinnedMeshRenderer { Bones = Array.ConvertAll(node.Skin?.Bones ?? [], bone => ObjectAt(bone).Transform) };
        for (var i = 0; i < node.ShapeWeights.Length; i++)
            renderer.SetBlendShapeWeight(i, node.ShapeWeights[i]);
        return renderer;
    }

    Mesh NewMesh(MeshData shape, SkinData? skin)
    {
        var mesh = new Mesh
        {
            Name = shape.Name,
            Vertices = shape.Vertices,
            Normals = shape.Normals,
            Uvs = shape.Uvs,
            Colors = shape.Colors,
            SubMeshes = shape.Parts,
            BoneWeights = shape.BoneWeights,
            BlendShapes = shape.BlendShapes,
            BindPoses = skin?.BindPoses ?? [],
        };
        if (options.CalculateNormals && shape.Normals.Length == 0)
            mesh.RecalculateNormals();
        return meshes[(shape, skin)] = mesh;
    }

    LoadedModel Describe(SceneObject? wrapper)
    {
        var model = new LoadedModel(data.FileName, root, wrapper);
        // A texture used by two materials is listed, and so destroyed, once.
        var textures = materials.Keys.SelectMany(material => material.Textures.Values).Distinct();
        model.Allocations.AddRange([.. materials.Values, .. textures, .. meshes.Values, .. renderers]);
        foreach (var material in materials.Values)
            model.MaterialRenderers[material] = [];
        foreach (var renderer in renderers)
        {
            // A renderer may use one material for several parts, but is listed under it once.
            foreach (var material in renderer.Materials.Distinct())
                model.MaterialRenderers[material].Add(renderer);
        }
        return model;
    }

    sealed class ModelResources : Component
    {
        internal List<Destroyable> Owned { get; init; } = [];

        protected override void OnDestroy() => Owned.ForEach(resource => resource.DestroyNow());
    }
}
