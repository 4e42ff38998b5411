/*
 * Fades a mark by its distance from the AR camera, recomputed each update and forced to zero
 * outside AR mode or off indoor maps.
 */
namespace Vusk.Tavrel.ArView;

/// <summary>Shows a positioning point's mark only while the AR camera is close to it.</summary>
public sealed class TavrelQRTracking : Component
{
    const float FullyShownMetres = 1;
    const float GoneMetres = 1.125f;

    public CanvasGroup? cv;
    public TavrelMainCamera? mainCamera;

    protected override void OnStart() => mainCamera ??= TavrelMainCamera.Find();

    /// <summary>
    /// The larger distance is passed first, so alpha rises as the camera nears: 1.0625 m gives 0.5.
    /// </summary>
    protected override void OnUpdate() =>
        cv?.Alpha = mainCamera && TavrelCore.viewMode == ViewMode.ModeAR && TavrelCore.currentMap?.map_type == "indoor"
            ? Maths.InverseLerp(GoneMetres, FullyShownMetres, MetresFrom(mainCamera.CamAR))
            : 0;

    float MetresFrom(Camera camera) => Vector3.Distance(camera.Transform.Position, Transform.Position);
}
