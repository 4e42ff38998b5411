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
        var (fromOurSpace, toOurSpace) = (Matrix4x4.CreateScale(Vector3.One / toOurs), Matrix4x4.CreateScale(toOurs));
        var joints = Enumerable.Range(0, skin.JointsCount).Select(skin.GetJoint).ToArray();
        return skins[skin] = new SkinData(
            Array.ConvertAll(joints, joint => nodeIndices.GetValueOrDefault(joint.Joint, -1)),
            Array.ConvertAll(joints, joint => fromOurSpace * joint.InverseBindMatrix * toOurSpace));
    }

    ClipData ReadClip(Gltf.Animation animation)
    {
        var clip = new ClipData(NameOf(animation, "Animation"), []);
        foreach (var channel in animation.Channels)
        {
            if (channel.TargetNode is { } target && nodeIndices.TryGetValue(target, out var node)
                && ReadCurve(channel) is { } curve)
                clip.Curves.Add((node, curve));
        }
        return clip;
    }

    Curve? ReadCurve(Gltf.AnimationChannel channel) => channel.TargetNodePath switch
    {
        Gltf.PropertyPath.translation =>
            ReadCurve(PosePart.Position, channel.GetTranslationSampler(), position => (position * toOurs).AsVector4()),
        Gltf.PropertyPath.rotation =>
            ReadCurve(PosePart.Rotation, channel.GetRotationSampler(), turn => Mirrored(turn).AsVector4()),
        Gltf.PropertyPath.scale => ReadCurve(PosePart.Scale, channel.GetScaleSampler(), scale => scale.AsVector4()),
        _ => null,
    };

    Curve? ReadCurve<T>(PosePart part, Gltf.IAnimationSampler<T> sampler, Func<T, Vector4> convert)
    {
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
        var isUsable = keys.Length > 0 && Array.TrueForAll(keys, key => float.IsFinite(key.Seconds));
        return isUsable ? new Curve(part, easing, keys) : null;
    }
}
