namespace Vusk.Tavrel.ArView;

/// <summary>
/// What tracking finds, as the AR view shows it: planes as fading grids with a line round them, and feature points as
/// small dots. Both lie under the AR root, so a fit carries them onto the site with the camera.
/// </summary>
static class PlanesLayout
{
    const float LineMetres = 0.006f;
    const float GridOpacity = 0.7f;
    const float LineOpacity = 0.8f;
    const int DotPixels = 16;

    /// <summary>Puts the plane and point-cloud managers on the AR session, with their templates.</summary>
    public static void Build(SceneObject session, SceneObject arRoot) => session.With(
        new ArPlaneManager { planePrefab = Plane(), origin = arRoot },
        new ArPointCloudManager { pointCloudPrefab = PointCloud(), origin = arRoot });

    static SceneObject Plane()
    {
        var plane = SceneObject.Draft("ARPlane").With(
            new ArPlane(),
            new MeshRenderer { Material = new Material(Shader.PlaneGrid) { Color = Theme.PrimaryLight.WithAlpha(GridOpacity) } },
            new LineRenderer
            {
                UseWorldSpace = false,
                Loop = true,
                Alignment = LineAlignment.TransformZ,
                StartWidth = LineMetres,
                EndWidth = LineMetres,
                StartColor = Theme.OnColor.WithAlpha(LineOpacity),
                EndColor = Theme.OnColor.WithAlpha(LineOpacity),
                Material = new Material(Shader.UnlitTransparent),
            },
            new MeshCollider { IsTwoSided = true },
            new ARPlaneMeshVisualizerB());
        plane.Layer = ViewLayers.ArOnly;
        return plane.AsTemplate();
    }

    static SceneObject PointCloud()
    {
        var cloud = SceneObject.Draft("ARPointCloud").With(
            new ArPointCloud(),
            new PointSprites { Material = new Material(Shader.UnlitTransparent) { MainTexture = Dot() } },
            new ARPointCloudParticleVisualizerB());
        cloud.Layer = ViewLayers.ArOnly;
        return cloud.AsTemplate();
    }

    /// <summary>A white disc with a soft edge.</summary>
    static Texture Dot()
    {
        var texels = new Texel[DotPixels * DotPixels];
        var middle = (DotPixels - 1) / 2f;
        for (var i = 0; i < texels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, DotPixels);
            var reach = new Vector2(column - middle, row - middle).Length() / (DotPixels / 2f);
            texels[i] = new Texel(byte.MaxValue, byte.MaxValue, byte.MaxValue, (byte)(Maths.Clamp01((1 - reach) * 3) * byte.MaxValue));
        }

        return Pictures.FromPixels(DotPixels, DotPixels, texels);
    }
}
