using SkiaSharp;

namespace Vusk.Runtime.UI;

/// <summary>A round spark, placed and sized in its view's own units.</summary>
public readonly record struct Particle(Vector2 Position, float Size, Color Color, float RemainingLifetime);

/// <summary>
/// Shows particles that its owner sets directly. Each fades in and out over its lifetime, so a new one is not yet visible in
/// the frame that sets it. <see cref="Graphic.Color"/> is the colour that new particles are meant to get.
/// </summary>
public sealed class ParticleView : Graphic
{
    readonly List<Particle> particles = [];
    double setAt;
    float longestLifetime;

    /// <summary>The seconds that a whole life lasts.</summary>
    public float StartLifetime { get; set; } = 1;

    /// <summary>The width that new particles are meant to get.</summary>
    public float StartSize { get; set; } = Theme.Gap;

    /// <summary>The particles as they were set; empty once the last has died.</summary>
    public IReadOnlyList<Particle> Particles => particles;

    public override Rect PaintedBounds => particles.Aggregate(
        Rect.Local, (bounds, particle) => bounds.Union(new Rect(particle.Position, Vector2.Zero).Grown(particle.Size / 2)));

    float Age => (float)(Time.Elapsed - setAt);

    /// <summary>Replaces all particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> wanted)
    {
        if (wanted.IsEmpty && particles.Count == 0)
            return;
        particles.Clear();
        particles.AddRange(wanted);
        (setAt, longestLifetime) = (Time.Elapsed, 0);
        foreach (var particle in wanted)
            longestLifetime = MathF.Max(longestLifetime, particle.RemainingLifetime);
        SceneObject.Repaint();
    }

    public override void Paint(SKCanvas surface, SKRect bounds, float alpha)
    {
        foreach (var (position, size, color, lifetime) in particles)
        {
            var strength = MathF.Sin(MathF.PI * Maths.Clamp01(1 - (lifetime - Age) / StartLifetime));
            if (strength > 0)
                surface.DrawCircle(position.X, -position.Y, size / 2, Shapes.Fill(color, alpha * strength));
        }
    }

    protected override void OnUpdate()
    {
        if (particles.Count == 0)
            return;
        if (Age >= longestLifetime)
            particles.Clear();
        SceneObject.Repaint();
    }
}
