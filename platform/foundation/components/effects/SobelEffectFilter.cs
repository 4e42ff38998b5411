namespace Vusk.Tavrel.Foundation;

/// <summary>Makes the edges in its camera's picture glow while it is enabled. The settings are read on enabling.</summary>
public sealed class SobelEffectFilter : Component
{
    const float WeakestEdge = 0.5f;
    const float Gain = 10;

    /// <summary>Without it the picture is left as it is.</summary>
    public Material? material;
    public float _DeltaX = -0.002f;
    public float _DeltaY = 0.002f;
    public Color _SobelColor = new(0, 0.762499f, 1);
    public Color _SobelColorB = Color.White;
    public Texture? _DistortTex;
    public float _DistortPower = -0.2f;
    public float _DistortSpeed = 0.2f;
    public float _ClampLevel = 0.6f;

    protected override void OnEnable()
    {
        if (!material)
            return;
        material.SetFloat(nameof(_DeltaX), _DeltaX);
        material.SetFloat(nameof(_DeltaY), _DeltaY);
        material.SetColor(nameof(_SobelColor), _SobelColor);
        material.SetColor(nameof(_SobelColorB), _SobelColorB);
        material.SetFloat("_Clip", WeakestEdge);
        material.SetFloat("_Power", Gain);
        material.SetTexture(nameof(_DistortTex), _DistortTex);
        material.SetFloat(nameof(_DistortPower), _DistortPower);
        material.SetFloat(nameof(_DistortSpeed), _DistortSpeed);
        material.SetFloat(nameof(_ClampLevel), _ClampLevel);
        Get<Camera>()?.PostEffect = material;
    }

    protected override void OnDisable() => Get<Camera>()?.PostEffect = null;
}
