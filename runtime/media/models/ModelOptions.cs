namespace Vusk.Runtime.Media;

/// <summary>How a model's materials that have alpha are drawn.</summary>
public enum AlphaMaterialMode
{
    /// <summary>Each as its file says.</summary>
    CutoutAndTransparent,
    None,
    Transparent,
    Cutout,
}

public sealed record ModelOptions
{
    public AlphaMaterialMode AlphaMode { get; init; }

    /// <summary>Multiplies every length. It is built into the meshes and positions: the root's own scale stays 1.</summary>
    public float ScaleFactor { get; init; } = 1;

    /// <summary>Gives each mesh's object a mesh collider.</summary>
    public bool GenerateColliders { get; init; }

    /// <summary>Gives smooth normals to meshes that come without any; otherwise those are shaded flat.</summary>
    public bool CalculateNormals { get; init; }

    /// <summary>When off, materials, textures and vertex colours are left out and everything has the default material.</summary>
    public bool ImportMaterials { get; init; } = true;

    /// <summary>When off, meshes come without their blend shapes, in their rest shape.</summary>
    public bool ImportBlendShapes { get; init; } = true;
}
