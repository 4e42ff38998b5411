/*
 * Gives rendering tests a running runtime, a camera and helpers that build shapes and compare
 * colours. A derived test sets up its scene, then calls an AssertShown overload, which captures
 * the screen and hands one texel to AssertColor. World points go through Eye first, so they follow
 * the camera's pose at the moment of the call. Dispose shuts the runtime down after each test.
 */
using SkiaSharp;

namespace Dravun.Tests.Runtime;

/// <summary>An empty scene with a camera 5 m south of the origin, looking north at a black background.</summary>
public abstract class RenderingTest : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Property initialisers run before this body, so the runtime has started by the time the
    /// camera is created.
    /// </summary>
    protected RenderingTest()
    {
        Eye = SceneObject.Create("Eye").Add<Camera>();
        Eye.Transform.Position = new Vector3(0, 0, -5);
    }

    protected static Vector2 Middle => Screen.Size / 2;

    protected TestRuntime Host { get; } = TestRuntime.Start();

    protected Camera Eye { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static MeshRenderer Shape(PrimitiveType type, Color color, Vector3 position = default, Shader? shader = null)
    {
        var shape = Primitives.Create(type).Require<MeshRenderer>();
        shape.Material = new Material(shader ?? Shader.Unlit) { Color = color };
        shape.Transform.Position = position;
        return shape;
    }

    /// <summary>Red at the top left, green at the top right, blue at the bottom left and white at the bottom right.</summary>
    protected static Texture Quarters(int side = 64)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        Color[] colors = [Red, Green, Blue, Color.White];
        // The remainder picks the column and the quotient the row: with a side of 64, colour 3
        // starts at (32, 32). An odd side would leave its last row and column unpainted.
        for (var i = 0; i < colors.Length; i++)
            surface.Canvas.DrawRect(i % 2 * side / 2, i / 2 * side / 2, side / 2, side / 2, Shapes.Fill(colors[i]));

        return new Texture(surface.Snapshot());
    }

    /// <summary>The map's root: stretched, and mirrored north to south.</summary>
    protected static SceneObject MirroredRoot()
    {
        var root = SceneObject.Create("Map");
        // One negative factor out of three flips the handedness of whatever is placed below this
        // root.
        root.Transform.LocalScale = new Vector3(0.4f, 1, -0.4f);
        return root;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, not {actual}.");

    /// <summary>
    /// Fractions of the point are cut off, and the texel's alpha is ignored. In a single channel a
    /// difference of 7 byte steps (0.027) passes and 8 (0.031) fails.
    /// </summary>
    protected static void AssertColor(Color expected, Texture picture, Vector2 point)
    {
        var texel = picture.GetPixel((int)point.X, (int)point.Y);
        var actual = Color.FromBytes(texel.R, texel.G, texel.B);
        var isClose = Vector4.Distance(expected.ToVector4(), actual.ToVector4()) < 0.03f;
        Assert.True(isClose, $"Expected {expected.ToHtml()} at {point}, not {actual.ToHtml()}.");
    }

    protected static void AssertShown(Color expected, Vector2 point) => AssertColor(expected, ScreenCapture.Read(), point);

    protected void AssertShown(Color expected, Vector3 world) => AssertShown(expected, ScreenPointOf(world));

    protected Vector2 ScreenPointOf(Vector3 world) => Eye.WorldToScreenPoint(world).AsVector2();

    protected void Draw() => Host.ReadScreen().Dispose();

    protected void LookDown(float halfHeight)
    {
        (Eye.Orthographic, Eye.OrthographicSize) = (true, halfHeight);
        (Eye.Transform.Position, Eye.Transform.EulerAngles) = (new Vector3(0, 20, 0), new Vector3(90, 0, 0));
    }

    /// <summary>
    /// Each event gets a frame of its own, so a finger goes down in one frame and up in the next.
    /// </summary>
    protected void Send(params InputEvent[] events)
    {
        foreach (var inputEvent in events)
        {
            Input.Send(inputEvent);
            Host.Step();
        }
    }
}
