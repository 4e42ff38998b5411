/*
 * Builds a small pagoda from primitive cylinders and cones. Pagoda creates the root object, sets
 * it below and ahead of the origin, and hangs each shape on it through Part, so the component that
 * turns the root turns the whole tower.
 */
namespace Dravun.Shell;

/// <summary>The photo page's 3D overlay: a small pagoda standing before the camera, turning slowly.</summary>
public static class PhotoModel
{
    const float Distance = 3.6f;
    const float Drop = 1.1f;
    const int Tiers = 3;

    static readonly Color Walls = Color.FromHex(0xC0452F);
    static readonly Color Roofs = Color.FromHex(0x22303A);
    static readonly Color Stone = Color.FromHex(0xD9D2C3);

    public static SceneObject Pagoda()
    {
        var model = SceneObject.Draft("SSGO").With(new Turning());
        model.Transform.LocalPosition = new Vector3(0, -Drop, Distance);
        Part(model, PrimitiveType.Cylinder, Stone, new(0, 0.05f, 0), new(0.9f, 0.1f, 0.9f));
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Each tier is 0.1 narrower and 0.36 higher than the one below: tier 0 has width 0.55
            // and bottom 0.1, tier 2 has 0.35 and 0.82.
            var (width, bottom) = (0.55f - 0.1f * tier, 0.1f + 0.36f * tier);
            Part(model, PrimitiveType.Cylinder, Walls, new(0, bottom + 0.12f, 0), new(width, 0.24f, width));
            Part(model, PrimitiveType.Cone, Roofs, new(0, bottom + 0.3f, 0), new(width + 0.3f, 0.14f, width + 0.3f));
        }

        // The tip follows the tier count: with three tiers its centre is at 0.1 + 1.08 + 0.12 =
        // 1.3.
        Part(model, PrimitiveType.Cone, Roofs, new(0, 0.1f + 0.36f * Tiers + 0.12f, 0), new(0.08f, 0.3f, 0.08f));
        return model;
    }

    static void Part(SceneObject model, PrimitiveType type, Color color, Vector3 at, Vector3 size)
    {
        var part = Primitives.Create(type, model);
        part.Require<MeshRenderer>().Material!.Color = color;
        (part.Transform.LocalPosition, part.Transform.LocalScale) = (at, size);
    }

    sealed class Turning : Component
    {
        const float DegreesPerSecond = 25;

        /// <summary>
        /// The angle comes from the elapsed time instead of adding up per frame, so frame rate does
        /// not change the speed. The remainder is taken before the cast to keep the float small: 20
        /// seconds give 500, hence 140 degrees.
        /// </summary>
        protected override void OnUpdate() =>
            Transform.LocalRotation = Quaternion.Euler(0, (float)(Time.Elapsed * DegreesPerSecond % 360), 0);
    }
}
