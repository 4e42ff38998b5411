namespace Vusk.Tavrel.ArView;

// The two spheres. The inner one shows the view; the outer one lies over it, and is clear (so not drawn) unless it is
// fading the previous panorama out.
public sealed partial class TavrelPanorama
{
    const string TintName = "_Tint";
    const float NeutralExposure = 0.5f;
    const float MiddleAheadRotation = 90;
    const float DimBrightness = 0.15625f;
    const float BrightAgainSeconds = 0.0001f;

    /// <summary>Set it to false to dim the view and to true to restore it. It is null again once that is done.</summary>
    public static bool? startChangePanoramaLight;

    public SceneObject InnerSphere = null!;
    public SceneObject OuterSphere = null!;

    /// <summary>From 0, bright, to <see cref="LightTotalTime"/>, dim.</summary>
    public float LightTimer;
    public float LightTotalTime = 1;

    /// <summary>Turns a sphere by a panorama's spin and shows its picture.</summary>
    public static void ChangeSphere(Panorama panorama, SceneObject sphere, float opacity) =>
        ChangeSphere(panorama, sphere, Color.White.WithAlpha(opacity), NeutralExposure);

    public static void ChangeSphere(Panorama panorama, SceneObject sphere, Color tint, float exposure)
    {
        if (!sphere)
            return;
        sphere.Transform.LocalEulerAngles = new Vector3(0, panorama.Rotation, 0);
        ChangeSphereMat(sphere.Require<MeshRenderer>(), panorama.image, tint, exposure);
    }

    /// <summary>Without a picture, the sphere keeps the one it has.</summary>
    public static void ChangeSphereMat(Drawable renderer, Texture? picture, Color tint, float exposure)
    {
        if (renderer.Material is not { } material)
            return;
        material.SetColor(TintName, tint);
        material.SetFloat("_Exposure", exposure);
        material.SetFloat("_Rotation", MiddleAheadRotation);
        if (picture)
            material.MainTexture = picture;
    }

    /// <summary>One frame of dimming or restoring, if either is under way.</summary>
    public void PanoramaChangeLight(Action<float>? onProgress = null, Action? onFinish = null)
    {
        if (startChangePanoramaLight is not { } isRestoring)
            return;
        LightTimer += isRestoring ? -Time.Delta : Time.Delta;
        var dimness = Blend(LightTimer, LightTotalTime);
        var brightness = float.Lerp(1, DimBrightness, dimness);
        Shade(InnerSphere, brightness);
        Shade(OuterSphere, brightness);
        onProgress?.Invoke(dimness);

        if (isRestoring ? LightTimer < BrightAgainSeconds : LightTimer > LightTotalTime)
        {
            LightTimer = isRestoring ? 0 : LightTotalTime;
            onFinish?.Invoke();
            startChangePanoramaLight = null;
        }
    }

    static void Shade(SceneObject sphere, float brightness)
    {
        if (sphere.Require<MeshRenderer>().Material is { } material)
            material.SetColor(TintName, new Color(brightness, brightness, brightness, material.GetColor(TintName).A));
    }

    void StandAt(Panorama panorama)
    {
        // This undoes the stretching and mirroring of the map's frame.
        sphereParent.Transform.WorldScale = Vector3.One;
        sphereParent.Transform.LocalPosition = panorama.Location;
        ChangeSphere(panorama, OuterSphere, opacity: 0);
        ChangeSphere(panorama, InnerSphere, opacity: 1);
    }
}
