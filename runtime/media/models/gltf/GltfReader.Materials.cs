/*
 * Turns the file's materials and images into MaterialData and Texture objects. ReadMaterial
 * collects colours, factors and textures for a part of a mesh, then lets BlendOf choose the blend
 * mode. The two dictionaries keep what was read, so parts that share a material or an image share
 * one result. Colours and alpha are treated differently for a glTF and for a format that was
 * converted to it.
 */
using Gltf = SharpGLTF.Schema2;

namespace Vusk.Runtime.Media;

sealed partial class GltfReader
{
    const int LargestTextureSide = 2048;
    const float DisplayGamma = 2.2f;

    // Just a PNG signature: it passes as a picture that cannot be decoded, so the model loads without that texture.
    static readonly byte[] MissingFile = [0x89, .. "PNG\r\n\u001a\n"u8, .. new byte[8]];

    /// <summary>
    /// Later rows overwrite earlier ones, so a Diffuse texture wins over a BaseColor one, the same
    /// preference that BaseChannel has. A channel may also fill two properties, as
    /// MetallicRoughness does.
    /// </summary>
    static readonly (string Channel, string Property)[] TextureChannels =
    [
        ("BaseColor", Material.MainTextureName),
        ("Diffuse", Material.MainTextureName),
        ("Normal", "_BumpMap"),
        ("MetallicRoughness", "_MetallicGlossMap"),
        ("MetallicRoughness", "_SpecGlossMap"),
        ("Occlusion", "_OcclusionMap"),
        ("Emissive", "_EmissionMap"),
    ];

    /// <summary>
    /// Parts without a material share this one instance, as do all parts when materials are not
    /// imported.
    /// </summary>
    readonly MaterialData defaultMaterial = new("Default", int.MaxValue)
    {
        Values = { [Material.ColorName] = new(0.85f, 0.85f, 0.85f, 1) },
    };

    readonly Dictionary<Gltf.Material, MaterialData> materials = [];
    /// <summary>
    /// An image that failed is kept as null, so it is decoded and warned about only once.
    /// </summary>
    readonly Dictionary<Gltf.Image, Texture?> textures = [];

    static Gltf.MaterialChannel? BaseChannel(Gltf.Material? material) =>
        material?.FindChannel("Diffuse") ?? material?.FindChannel("BaseColor");

    MaterialData ReadMaterial(Gltf.Material? source)
    {
        if (source is null || !options.ImportMaterials)
            return defaultMaterial;
        if (materials.TryGetValue(source, out var known))
            return known;

        var material = new MaterialData(NameOf(source, "Material"), source.LogicalIndex)
        {
            IsUnlit = source.Unlit,
            IsDoubleSided = source.DoubleSided,
        };
        // Without a base channel the colour is white; without an emissive one, the emission below
        // is black.
        material.Values[Material.ColorName] = ToColor(BaseChannel(source)?.Color ?? Vector4.One).ToVector4();
        material.Values[Material.CutoffName] = new(source.AlphaCutoff);
        material.Values["_EmissionColor"] = ToColor(source.FindChannel("Emissive")?.Color ?? Vector4.Zero).ToVector4();
        if (source.FindChannel("MetallicRoughness") is { } finish)
        {
            material.Values["_Metallic"] = new(finish.GetFactor("MetallicFactor"));
            material.Values["_Roughness"] = new(finish.GetFactor("RoughnessFactor"));
        }
        foreach (var (channel, property) in TextureChannels)
        {
            if (ReadTexture(source.FindChannel(channel)?.Texture?.PrimaryImage) is { } texture)
                material.Textures[property] = texture;
        }
        // This must follow the loop, because BlendOf looks at the alpha of the main texture.
        material.Blend = BlendOf(source.Alpha, material.Textures.GetValueOrDefault(Material.MainTextureName));
        return materials[source] = material;
    }

    BlendMode BlendOf(Gltf.AlphaMode stated, Texture? texture)
    {
        // The converted formats cannot say that a texture has holes.
        var hasAlpha = stated != Gltf.AlphaMode.OPAQUE || (!file.IsGltf && texture is { HasAlpha: true });
        // With an obj that states OPAQUE but whose texture has alpha, the last case gives Cutout.
        // A glTF that states OPAQUE stays Opaque in every mode.
        return options.AlphaMode switch
        {
            _ when !hasAlpha => BlendMode.Opaque,
            AlphaMaterialMode.None => BlendMode.Opaque,
            AlphaMaterialMode.Transparent => BlendMode.Transparent,
            AlphaMaterialMode.Cutout => BlendMode.Cutout,
            _ => stated == Gltf.AlphaMode.BLEND ? BlendMode.Transparent : BlendMode.Cutout,
        };
    }

    Texture? ReadTexture(Gltf.Image? image)
    {
        if (image is null)
            return null;
        if (textures.TryGetValue(image, out var known))
            return known;
        var texture = Pictures.Decode(image.Content.Content.ToArray(), LargestTextureSide);
        texture?.Name = NameOf(image, "Texture");
        if (texture is null)
            Log.Warning($"A texture of the model \"{Path.GetFileName(file.FullPath)}\" is missing or unreadable.");
        return textures[image] = texture;
    }

    // A glTF holds colours in linear light; the converted formats hold them as they are to be shown.
    Color ToColor(Vector4 stored)
    {
        // A linear 0.5 becomes 0.5 to the power 1/2.2, about 0.73. Alpha is no light level and
        // passes unchanged.
        float Shown(float level) => file.IsGltf ? MathF.Pow(Maths.Clamp01(level), 1 / DisplayGamma) : level;
        return new Color(Shown(stored.X), Shown(stored.Y), Shown(stored.Z), stored.W);
    }
}
