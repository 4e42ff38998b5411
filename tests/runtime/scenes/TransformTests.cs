namespace Dravun.Tests.Runtime;

public sealed class TransformTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 180, 45, 0, 0.5f, -0.866f)]
    public void EulerAnglesTurnForwardAndReadBack(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var transform = SceneObject.Create("turned").Transform;
        transform.EulerAngles = new Vector3(x - 360, y, z);

        AssertNear(new Vector3(forwardX, forwardY, forwardZ), transform.Forward);
        AssertNear(new Vector3(x, y, z), transform.EulerAngles);
        AssertNear(transform.EulerAngles, Quaternion.LookRotation(transform.Forward, transform.Up).EulerAngles);
    }

    [Fact]
    public void AMirroredParentMirrorsYawAndReparentingKeepsTheWorldPose()
    {
        var map = SceneObject.Create("map");
        (map.Transform.LocalScale, map.Transform.Position) = (new Vector3(0.4f, 1, -0.4f), new Vector3(-20, 0, 20));
        var local = SceneObject.Create("local", map).Transform;
        local.LocalEulerAngles = new Vector3(0, 30, 0);
        var moved = SceneObject.Create("moved").Transform;
        (moved.Position, moved.EulerAngles) = (new Vector3(1, 2, 3), new Vector3(0, 30, 0));
        var drawnCorner = moved.TransformPoint(Vector3.One);

        moved.SceneObject.SetParent(map);

        AssertNear(new Vector3(0, 330, 0), local.EulerAngles);
        AssertNear(new Vector3(0, 30, 0), moved.EulerAngles);
        AssertNear(drawnCorner, moved.TransformPoint(Vector3.One));
        AssertNear(Vector3.One, moved.InverseTransformPoint(drawnCorner));
    }

    [Fact]
    public void PuttingAnObjectUnderItsOwnParentKeepsItsPlace()
    {
        var holder = SceneObject.Create("holder");
        var children = Enumerable.Range(0, 4).Select(i => SceneObject.Create($"child {i}", holder)).ToArray();
        SceneObject.Create("last root");
        var roots = SceneState.Current.Roots.ToArray();

        for (var i = 0; i < holder.Children.Count; i++)
        {
            holder.Children[i].SetParent(holder);
            holder.Children[i].PlaceUnder(holder);
        }
        holder.SetParent(null);
        Assert.Equal(children, holder.Children);
        Assert.Equal(roots, SceneState.Current.Roots);

        // A new parent, and the builder that lists children in order, still put it last.
        children[0].SetParent(children[3]);
        children[0].SetParent(holder);
        holder.Containing(children[1]);
        Assert.Equal([children[2], children[3], children[0], children[1]], holder.Children);
    }

    [Fact]
    public void AZeroScaleIsHarmless()
    {
        var (flat, child) = (SceneObject.Create("flat"), SceneObject.Create("child"));
        flat.Transform.LocalScale = Vector3.Zero;
        child.SetParent(flat);
        child.Transform.Position = Vector3.One;
        flat.Transform.LocalScale = Vector3.One;

        AssertNear(Vector3.One, child.Transform.WorldScale);
        Assert.True(child.Transform.Position.HasFiniteParts);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}");
}
