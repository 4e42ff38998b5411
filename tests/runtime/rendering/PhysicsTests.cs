/*
 * Casts rays at colliders of known size and sends finger events through a frame, checking which
 * collider is hit, how far away, and which handler calls follow. Disabled, inverted or flattened
 * colliders are covered along with the ordinary ones.
 */
namespace Dravun.Tests.Runtime;

public sealed class PhysicsTests : RenderingTest
{
    [Theory]
    [InlineData(PrimitiveType.Cube)]
    [InlineData(PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Cylinder)]
    public void ARayHitsAStretchedMirroredColliderFromOutsideOnly(PrimitiveType type)
    {
        var collider = Shape(type, Red).Get<Collider>()!;
        collider.Transform.LocalScale = new Vector3(3, 1, -4);
        var ray = new Ray(new Vector3(0, 0, -10), Vector3.UnitZ * 7);

        Assert.True(Physics.Raycast(ray, out var hit));
        // The depth scale of -4 puts the near side at z = -2, 8 units from the origin. The
        // direction is 7 long, so an answer counted in its lengths would be wrong.
        Assert.Equal(8, hit.Distance, precision: 3);
        Assert.False(Physics.Raycast(ray, out _, maxDistance: 7.9f));
        Assert.False(Physics.Raycast(ray, out _, layerMask: Layers.Mask(4)));
        // This ray starts inside the collider, and its way out does not count as a hit.
        Assert.False(Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out _));
        Assert.False(Physics.Raycast(new Ray(ray.Origin, -Vector3.UnitZ), out _));

        collider.Enabled = false;
        Assert.False(Physics.Raycast(ray, out _));
        (collider.Enabled, collider.Transform.LocalScale) = (true, Vector3.Zero);
        Assert.False(Physics.Raycast(ray, out _));
    }

    [Fact]
    public void TheNearestColliderWinsEvenWhenItIsFlat()
    {
        Shape(PrimitiveType.Cube, Red, new Vector3(0, 0, 3));
        var flat = SceneObject.Create("Flat").Add(new BoxCollider { Size = new Vector3(1, 1, 0) });
        Shape(PrimitiveType.Sphere, Red, new Vector3(0, 0, 2));

        Assert.True(Physics.Raycast(Eye.ScreenPointToRay(Middle), out var hit));
        // The box has no thickness but lies at z = 0, before the sphere's surface at 1.5 and the
        // cube's at 2.5.
        Assert.Same(flat, hit.Collider);
    }

    [Theory]
    [InlineData(20, "down drag up click")]
    [InlineData(200, "down drag up")]
    public void APressClicksOnlyWhenReleasedOnTheCollider(float slide, string expected)
    {
        var handler = Shape(PrimitiveType.Cube, Red).SceneObject.Add<Handler>();
        var end = Middle + new Vector2(slide, 0);
        // A slide of 20 pixels ends on the cube and one of 200 beside it. The drag and the release
        // still reach the collider that was pressed; only the click is lost.
        Send(new InputEvent.FingerDown(0, Middle), new InputEvent.FingerMove(0, end), new InputEvent.FingerUp(0, end));
        Host.Step();
        Assert.Equal(expected, string.Join(' ', handler.Calls));
    }

    sealed class Handler : Component, IColliderHandler
    {
        /// <summary>
        /// Keeps the calls in the order they came, since the test checks their sequence too.
        /// </summary>
        public List<string> Calls { get; } = [];

        public void OnColliderDown() => Calls.Add("down");

        public void OnColliderDrag() => Calls.Add("drag");

        public void OnColliderUp() => Calls.Add("up");

        public void OnColliderClick() => Calls.Add("click");
    }
}
