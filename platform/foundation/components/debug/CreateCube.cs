/*
 * Builds the scene once on start: a cube flattened to 0.001 serves as the plane, and Place makes
 * each named shape under this object at a local position.
 */
namespace Vusk.Tavrel.Foundation;

/// <summary>Lays out a plane and four shapes around the origin, to look at the rendering with.</summary>
public sealed class CreateCube : Component
{
    const float PlaneSide = 10;

    protected override void OnStart()
    {
        var plane = Primitives.Create(PrimitiveType.Cube, SceneObject);
        plane.Name = "Plane";
        plane.Transform.LocalScale = new Vector3(PlaneSide, 0.001f, PlaneSide);
        Place(PrimitiveType.Cube, "Cube", new Vector3(0, 0.5f, 0));
        Place(PrimitiveType.Sphere, "Sphere", new Vector3(0, 1.5f, 0));
        var capsule = Place(PrimitiveType.Cylinder, "Capsule", new Vector3(2, 1, 0));
        capsule.Transform.LocalScale = new Vector3(1, 1, 1);
        // The capsule is a cylinder with a sphere centred half a unit either side of its middle to
        // round the ends. Both hang under the cylinder, so an uneven scale on it would distort
        // them too.
        foreach (var end in new[] { -0.5f, 0.5f })
            Primitives.Create(PrimitiveType.Sphere, capsule).Transform.LocalPosition = new Vector3(0, end, 0);
        Place(PrimitiveType.Cylinder, "Cylinder", new Vector3(-2, 1, 0)).Transform.LocalScale = new Vector3(1, 2, 1);
    }

    SceneObject Place(PrimitiveType type, string name, Vector3 position)
    {
        var shape = Primitives.Create(type, SceneObject);
        shape.Name = name;
        shape.Transform.LocalPosition = position;
        return shape;
    }
}
