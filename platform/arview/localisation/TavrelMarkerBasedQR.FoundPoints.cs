using System.Runtime.InteropServices;

namespace Vusk.Tavrel.ArView;

// Sparks where the reader has seen something like a code's corner, so that the visitor knows it is looking.
public sealed partial class TavrelMarkerBasedQR
{
    /// <summary>Points this close to the scan area's middle row are not shown.</summary>
    const float MiddleBandPixels = 2;

    /// <summary>Its origin is the scan area's bottom left corner, and its y runs down.</summary>
    public ParticleView? UIEffect;

    /// <summary>Its scale is undone, so that the particles are measured in screen pixels.</summary>
    public Canvas? UIEffectCanvas;

    readonly List<QrPoint> resultPoints = [];
    readonly List<Vusk.Runtime.UI.Particle> m_Particles = [];
    float textureScale = 1;

    public void TestResultPoint(QrPoint point)
    {
        if (!UIEffect)
            return;
        if (MathF.Abs(point.Y - GetScanArea(ScanLayout).Width / 2) > MiddleBandPixels)
            resultPoints.Add(point);
        CallAfter(UIEffect.StartLifetime, RemoveResultPoints);
    }

    /// <summary>Forgets the oldest point.</summary>
    public void RemoveResultPoints()
    {
        if (resultPoints.Count > 0)
            resultPoints.RemoveAt(0);
    }

    public void RenderPoint()
    {
        if (UIEffect is not { } effect)
            return;
        m_Particles.Clear();
        var size = textureScale * effect.StartSize;
        foreach (var point in resultPoints)
            m_Particles.Add(new Vusk.Runtime.UI.Particle(new Vector2(point.X, -point.Y), size, effect.Color, effect.StartLifetime));
        effect.SetParticles(CollectionsMarshal.AsSpan(m_Particles));
        if (UIEffectCanvas)
            effect.Transform.LocalScale = Vector3.One / UIEffectCanvas.Transform.LocalScale;
    }
}
