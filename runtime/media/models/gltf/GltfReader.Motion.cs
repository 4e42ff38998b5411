/*
 * Reads skins, the starting weights of blend shapes, and animation clips. All of it refers to
 * nodes by their index in the nodes list, so AddNode must have run for the whole scene first.
 * Clips also need the meshes of the nodes, whose shape count decides how many weight curves there
 * are. Values pass through the same mirroring and scaling as the nodes and vertices they move.
 */
using Gltf = SharpGLTF.Schema2;

namespace Vusk.Runtime.Media;

sealed partial class GltfReader
{
    readonly Dictionary<Gltf.Skin, SkinData> skins = [];

    SkinData? ReadSkin(Gltf.Skin? skin)
    {
        if (skin is null)
            return null;
        if (skins.TryGetValue(skin, out var known))
            return known;
        // An inverse bind matrix works in the file's space, so a point is taken there, transformed
        // and brought back. With a scale factor of 0.01, a shift of 3 along x becomes -0.03.
        var (fromOurSpace, toOurSpace) = (Matrix4x4.CreateScale(Vector3.One / toOurs), Matrix4x4.CreateScale(toOurs));
        var joints = Enumerable.Range(0, skin.JointsCount).Select(skin.GetJoint).ToArray();
        // The joints keep their order, because bone weights refer to them by place. A joint
        // outside the scene that was read gets -1.
        return skins[skin] = new SkinData(
            Array.ConvertAll(joints, joint => nodeIndices.GetValueOrDefault(joint.Joint, -1)),
            Array.ConvertAll(joints, joint => fromOurSpace * joint.InverseBindMatrix * toOurSpace));
    }

    // A node's own weights win over those of its mesh.
    static float[] ShapeWeightsOf(Gltf.Node node, MeshData? mesh)
    {
        var count = mesh?.BlendShapes.Length ?? 0;
        var stated = node.MorphWeights is { Count: > 0 } own ? own : node.Mesh?.MorphWeights ?? [];
        // The result has exactly one weight for each shape: with three shapes and two stated
        // weights, the third is 0, as is any weight that is not finite.
        return [.. Enumerable.Range(0, count).Select(i => i < stated.Count && float.IsFinite(stated[i]) ? stated[i] : 0)];
    }

    ClipData ReadClip(Gltf.Animation animation)
    {
        var clip = new ClipData(NameOf(animation, "Animation"), []);
        foreach (var channel in animation.Channels)
        {
            // Channels for nodes outside the scene that was read are skipped.
            if (channel.TargetNode is not { } target || !nodeIndices.TryGetValue(target, out var node))
                continue;
            if (channel.TargetNodePath == Gltf.PropertyPath.weights)
                clip.Curves.AddRange(ReadShapeCurves(channel, nodes[node].Mesh).Select(curve => (node, curve)));
            else if (ReadCurve(channel) is { } curve)
                clip.Curves.Add((node, curve));
        }
        return clip;
    }

    // A key holds a weight for every shape; each curve takes four of them.
    IEnumerable<Curve> ReadShapeCurves(Gltf.AnimationChannel channel, MeshData? mesh)
    {
        // There are no shapes when their import is switched off, and then their curves are left
        // out too.
        if (mesh is not { BlendShapes.Length: > 0 and var count })
            yield break;
        var sampler = channel.GetMorphSampler();
        // Six shapes give two curves, starting at shapes 0 and 4; FourOf fills the two unused
        // places of the second with 0.
        for (var first = 0; first < count; first += 4)
        {
            var from = first;
            if (ReadCurve(PosePart.Weights, sampler, weights => FourOf(weights, from), from) is { } curve)
                yield return curve;
        }
    }

    static Vector4 FourOf(float[] weights, int first) => new(
        first < weights.Length ? weights[first] : 0,
        first + 1 < weights.Length ? weights[first + 1] : 0,
        first + 2 < weights.Length ? weights[first + 2] : 0,
        first + 3 < weights.Length ? weights[first + 3] : 0);

    /// <summary>
    /// Positions and rotations are converted just as in AddNode. Scale runs along the node's own
    /// axes, which mirroring leaves alone.
    /// </summary>
    Curve? ReadCurve(Gltf.AnimationChannel channel) => channel.TargetNodePath switch
    {
        Gltf.PropertyPath.translation =>
            ReadCurve(PosePart.Position, channel.GetTranslationSampler(), position => (position * toOurs).AsVector4()),
        Gltf.PropertyPath.rotation =>
            ReadCurve(PosePart.Rotation, channel.GetRotationSampler(), turn => Mirrored(turn).AsVector4()),
        Gltf.PropertyPath.scale => ReadCurve(PosePart.Scale, channel.GetScaleSampler(), scale => scale.AsVector4()),
        _ => null,
    };

    Curve? ReadCurve<T>(PosePart part, Gltf.IAnimationSampler<T> sampler, Func<T, Vector4> convert, int firstShape = 0)
    {
        // Tangents go through the same conversion as values. That holds because each conversion is
        // linear, with no constant added.
        Keyframe[] keys = sampler.InterpolationMode == Gltf.AnimationInterpolationMode.CUBICSPLINE
            ? [.. sampler.GetCubicKeys().Select(key =>
                new Keyframe(key.Key, convert(key.Value.Value), convert(key.Value.TangentIn), convert(key.Value.TangentOut)))]
            : [.. sampler.GetLinearKeys().Select(key => new Keyframe(key.Key, convert(key.Value)))];
        Count(keys.Length);
        var easing = sampler.InterpolationMode switch
        {
            Gltf.AnimationInterpolationMode.STEP => Easing.Step,
            Gltf.AnimationInterpolationMode.CUBICSPLINE => Easing.Cubic,
            _ => Easing.Linear,
        };
        // A curve without keys, or with a time that is not finite, is given up as null, and the
        // callers leave it out.
        var isUsable = keys.Length > 0 && Array.TrueForAll(keys, key => float.IsFinite(key.Seconds));
        return isUsable ? new Curve(part, easing, keys, firstShape) : null;
    }
}
