/*
 * Assembles the lion model and returns its bytes. Write adds one mesh part for each carving and
 * the textured plaque, builds the joint nodes, binds the mesh to them and then adds the
 * animations. The joint array is ordered by Bone.Index, and the same numbers are stored at the
 * mesh corners, so the two must agree. The joints need their resting places before the skin is
 * bound, because binding records that pose.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using static Dravun.Sample.Media.GlbParts;

namespace Dravun.Sample.Media;

/// <summary>Writes the lion as a glb: one skinned mesh with a part for each material.</summary>
static class LionFile
{
    const float Glow = 0.03f;

    public static byte[] Write()
    {
        ModelRoot model = ModelRoot.CreateModel();
        Scene scene = model.UseScene("StoneLion");
        model.DefaultScene = scene;

        Mesh mesh = model.CreateMesh("Lion");
        foreach (Carving carving in LionShape.Carve())
            AddPart(mesh, carving);
        MeshPrimitive plaque = AddPart(mesh, Plaque.Carve());
        // Plaque.Carve places its corners from these same points in the same order, so each corner
        // gets its own place on the picture.
        AddAttribute(plaque, "TEXCOORD_0", Plaque.PicturePoints, AttributeFormat.Float2);
        plaque.Material.FindChannel("BaseColor")!.Value.SetTexture(0, model.UseImage(new MemoryImage(Plaque.Png())));

        var joints = new Node[Bone.All.Length];
        // A parent's node must exist before its child's is created, which the order of Bone.All
        // ensures.
        foreach (Bone bone in Bone.All)
        {
            Node joint = bone.Parent == null ? scene.CreateNode(bone.Name) : joints[bone.Parent.Index].CreateNode(bone.Name);
            joint.LocalTransform = joint.LocalTransform.GetDecomposed().WithTranslation(bone.LocalPosition);
            joints[bone.Index] = joint;
        }

        Node lion = scene.CreateNode("Lion");
        lion.Mesh = mesh;
        lion.Skin = model.CreateSkin("Lion");
        // Identity means that the mesh was carved in the same space in which the joints stand.
        lion.Skin.BindJoints(Matrix4x4.Identity, joints);
        LionMoves.AddTo(model, joints);
        return [.. model.WriteGLB()];
    }

    static MeshPrimitive AddPart(Mesh mesh, Carving carving)
    {
        MeshPrimitive part = mesh.CreatePrimitive();
        AddAttribute(part, "POSITION", [.. carving.Positions], AttributeFormat.Float3);
        AddAttribute(part, "NORMAL", [.. carving.Normals], AttributeFormat.Float3);
        // The full weight goes to the first joint, so a corner follows one joint rigidly and
        // bending happens only across triangles.
        AddAttribute(part, "WEIGHTS_0", [.. carving.Bones.Select(_ => Vector4.UnitX)], AttributeFormat.Float4);

        // Four one-byte joint numbers to a corner, of which only the first has weight.
        var jointFormat = new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE);
        // One byte holds the joint number, so the skeleton may have at most 256 joints.
        AddAttribute(part, "JOINTS_0", [.. carving.Bones.Select(bone => bone.Index)], jointFormat);

        part.Material = mesh.LogicalParent.CreateMaterial(carving.Name);
        part.Material.InitializePBRMetallicRoughness();
        MaterialChannel colour = part.Material.FindChannel("BaseColor")!.Value;
        colour.Color = Linear(carving.Colour);

        // A faint glow of its own colour keeps the face friendly when it is turned from the light.
        MaterialChannel glow = part.Material.FindChannel("Emissive")!.Value;
        // White marks the plaque, whose colour comes from its picture; a white glow would pale it.
        if (carving.Colour != Plaque.White)
            glow.Color = new Vector4(colour.Color.AsVector3() * Glow, 1);
        // glTF takes a material as fully metallic unless told otherwise.
        part.Material.FindChannel("MetallicRoughness")!.Value.SetFactor("MetallicFactor", 0);
        return part;
    }


}
