/*
 * Parse turns one authored line into a record, and ApplyTo carries it out on a loaded model. The
 * value decides what happens: a known shader name swaps the shader, a video address gets a player,
 * and a picture address is fetched and set as a texture. The key picks the texture slot for the
 * last two. Pictures, and videos played from the local copy, arrive through callbacks, so those
 * paths check again that their target still exists.
 */
namespace Vusk.Tavrel.Core;

/// <summary>An authored change to one material of a model: "[material [key]] address-or-shader [option]".</summary>
/// <param name="MaterialName">Null stands for the model's first material.</param>
public sealed record MaterialLine(string? MaterialName, string Key, string Value, string Option = "")
{
    const string BaseColourKey = "base_color";
    const float FarthestSoundMetres = 50;

    /// <summary>Null is the main texture.</summary>
    string? TextureName => Key switch
    {
        "normal" => "_BumpMap",
        "metallic" => "_MetallicGlossMap",
        "roughness" => "_SpecGlossMap",
        "occulsion" => "_OcclusionMap",
        "emission" => "_EmissionMap",
        _ => null,
    };

    /// <summary>
    /// Null for other keys and also for an unknown shader name; ApplyTo then goes on to test the
    /// value as a video or picture. The value is lowered first, so "Matcap_Metal" gives
    /// Shader.Matcap.
    /// </summary>
    Shader? NamedShader => Key != "shader" ? null : Value.ToLowerInvariant() switch
    {
        "unlit_color" => Shader.Unlit,
        "unlit_transparent_color" => Shader.UnlitTransparent,
        "matcap" or "matcap_aurora" or "matcap_evening_glow" or "matcap_metal" or "matcap_normal" or "matcap_sunset" =>
            Shader.Matcap,
        _ => null,
    };

    /// <summary>Null for a blank line.</summary>
    public static MaterialLine? Parse(string line) => line.Split(['\n', '\r', ' '], StringSplitOptions.RemoveEmptyEntries) switch
    {
        [] => null,
        [var url] => new(null, BaseColourKey, url),
        [var name, var url] => new(name, BaseColourKey, url),
        [var name, var key, var value] => new(name, key, value),
        [var name, var key, var value, var option, ..] => new(name, key, value, option),
    };

    public void ApplyTo(LoadedModel model)
    {
        // A name that finds nothing, or finds something that is no material, leaves material null,
        // and a shader or picture line then changes nothing.
        var named = MaterialName is null ? model.Allocations.FirstOrDefault() : model.FindAllocation(MaterialName);
        var material = named as Material;
        if (NamedShader is { } shader)
            material?.Shader = shader;
        else if (SurfaceMedia.IsVideo(Value))
            AddVideo(model, material);
        else if (SurfaceMedia.IsPicture(Value) && material)
            SurfaceMedia.FetchPicture(Value, picture => ShowPicture(model, material, picture));
    }

    void ShowPicture(LoadedModel model, Material material, Texture? picture)
    {
        // The fetch may end with no picture, or after the model has gone. A picture that came too
        // late has no owner yet, so it is destroyed here.
        if (!picture || !model.Root)
        {
            picture?.DestroyNow();
            return;
        }
        // From here the picture is listed with the model's own allocations.
        model.Allocations.Add(picture);
        material.SetTexture(TextureName ?? Material.MainTextureName, picture);
    }

    void AddVideo(LoadedModel model, Material? material)
    {
        var player = (model.Wrapper ?? model.Root).Add(new VideoPlayer
        {
            TargetMaterial = material,
            TargetProperty = TextureName,
            Loop = true,
            PlayOnEnable = true,
            AudioSource = model.Root.Add(new AudioSource { MaxDistance = FarthestSoundMetres, SpatialBlend = 1 }),
        });
        // The local copy is played only when the option holds "-local" and the address is on the
        // back-end. "Screen emission ADDRESS -local" with an address elsewhere is streamed like a
        // line without the option.
        if (!Option.Contains("-local", StringComparison.Ordinal)
            || !Value.Contains(TavrelNetworking.MainUrl, StringComparison.Ordinal))
        {
            Play(Value);
            return;
        }

        // The player already exists but has no address until this answers. If caching failed or
        // the material has gone, it is left without one.
        TavrelNetworking.GetRawDataFromUrl(Value, isCached =>
        {
            if (isCached && material)
                Play(TavrelNetworking.LocalPath(Value));
        });

        void Play(string url)
        {
            player.Url = url;
            player.Play();
        }
    }
}
