/*
 * Draws small scenes through Eye, the camera that RenderingTest provides, and checks single
 * pixels, named by a screen position or by the point in the world that falls there. Tests change
 * the camera, a material or a stage between assertions, so each assertion depends on the settings
 * made above it. Screen positions count upwards from the bottom left.
 */
namespace Dravun.Tests.Runtime;

public sealed class CameraTests : RenderingTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PointsRaysAndPixelsAgreeInsideAViewport(bool orthographic)
    {
        (Eye.Orthographic, Eye.Viewport) = (orthographic, new Rect(0.25f, 0.5f, 0.75f, 0.4f));
        Eye.Transform.EulerAngles = new Vector3(10, -8, 30);
        var ball = Shape(PrimitiveType.Sphere, Red, new Vector3(1, -0.5f, 2));

        // The result keeps the depth as its third value, without which ScreenToWorldPoint could
        // not find the way back.
        var onScreen = Eye.WorldToScreenPoint(ball.Transform.Position);
        AssertNear(ball.Transform.Position, Eye.ScreenToWorldPoint(onScreen));
        Assert.True(Physics.Raycast(Eye.ScreenPointToRay(onScreen.AsVector2()), out var hit));
        // The ray aims at the centre of a ball of radius 0.5, so half a normal back from the hit
        // is the centre again.
        AssertNear(ball.Transform.Position, hit.Point - hit.Normal / 2);
        AssertShown(Red, onScreen.AsVector2());
    }

    [Fact]
    public void LookingDownPutsNorthUpAndEastRight()
    {
        LookDown(halfHeight: 5);
        // Half a height of 5 spreads 10 units over 1170 pixels, 117 to each. One unit east of the
        // middle is 270 + 117, and 5 north is the top edge.
        AssertNear(new Vector3(270 + 117, 1170, 20), Eye.WorldToScreenPoint(new Vector3(1, 0, 5)));
    }

    [Fact]
    public void CamerasStackByDepthAndDrawOnlyTheirLayers()
    {
        Shape(PrimitiveType.Quad, Red);
        Shape(PrimitiveType.Quad, Green, new Vector3(0, 0, 10)).SceneObject.Layer = 3;
        var over = Eye.CopyUnder(null);
        (Eye.CullingMask, Eye.BackgroundColor) = (Layers.Mask(0), Blue);
        (over.CullingMask, over.ClearMode, over.Depth) = (Layers.Mask(3), ClearMode.Depth, 1);
        // The second camera clears only the depth, so its quad covers the nearer red one and the
        // first camera's picture stays around it. At ten units further off it looks smaller, which
        // leaves red showing at x = 0.4.
        AssertShown(Green, Middle);
        AssertShown(Red, new Vector3(0.4f, 0, 0));
        AssertShown(Blue, Vector2.Zero);

        // Now it draws first, and Eye then clears the whole picture with its own background.
        over.Depth = -1;
        AssertShown(Red, Middle);
    }

    [Fact]
    public void ARenderTextureIsUprightOnAnOverlayAndWhenRead()
    {
        Shape(PrimitiveType.Quad, Color.White).Material!.MainTexture = Quarters();
        (Eye.Orthographic, Eye.OrthographicSize, Eye.TargetTexture) = (true, 0.5f, new RenderTexture(100, 100));
        Overlay("Preview", 0, Centred(Artwork(Eye.TargetTexture).Size(400, 400))).PlaceUnder(null);
        // The overlay reaches 200 pixels each way from the middle, so this is its upper left
        // quarter, as (25, 75) is in the 100 pixel texture.
        AssertShown(Red, Middle + new Vector2(-50, 50));
        AssertColor(Red, Eye.TargetTexture.ReadPixels(), new Vector2(25, 75));

        (Eye.Enabled, Eye.CullingMask, Eye.BackgroundColor) = (false, Layers.None, Green);
        // Render draws even though the camera is disabled, and with no layers only the background
        // is left.
        Eye.Render();
        AssertColor(Green, Eye.TargetTexture.ReadPixels(), new Vector2(25, 75));
    }

    [Fact]
    public void AStageShowsOnlyThroughItsViewAndNeverHidesTheScene()
    {
        var stage = new Stage { Background = Blue };
        var wall = new Material(Shader.Unlit) { Color = Green };
        stage.Add(Primitives.MeshOf(PrimitiveType.Quad), wall, Matrix4x4.CreateTranslation(0, 0, 2));
        var view = new StageView(stage, 64, 64);
        Shape(PrimitiveType.Quad, Red, new Vector3(0, 0, 10));
        // Black here shows that the stage's wall is no part of the scene itself.
        AssertShown(Color.Black, Middle + new Vector2(100, 0));

        Eye.Backdrop = view;
        AssertShown(Green, Middle + new Vector2(100, 0));
        // The wall stands at 2 and the quad at 10, so red shows only if the backdrop's depths do
        // not count against the scene.
        AssertShown(Red, Middle);

        // Drawing first settles what was pending, so that only the turn of the view can ask for a
        // new frame.
        Draw();
        view.Look(Vector3.Zero, Quaternion.Euler(new Vector3(0, 180, 0)), 60);
        Assert.True(Screen.NeedsDrawing);
        AssertColor(Blue, view.ReadPixels(), new Vector2(32));
    }

    [Fact]
    public void AStageThatIsTallerThanTheViewIsCroppedToFillIt()
    {
        // The wall spans the middle half of the picture's height, and the view keeps less than that.
        var stage = new Stage { Background = Blue };
        var wall = new Material(Shader.Unlit) { Color = Green };
        stage.Add(Primitives.MeshOf(PrimitiveType.Quad), wall, Matrix4x4.CreateTranslation(0, 0, 1));
        var view = new StageView(stage, 16, 160);
        // At 90 degrees and a distance of 1 the view is 2 units high, and the wall 1. Filling the
        // width of a 540 by 1170 screen keeps about 35 of the 160 rows, all within the wall, so
        // even the bottom of the screen is green.
        view.Look(Vector3.Zero, Quaternion.Identity, 90);

        Eye.Backdrop = view;
        AssertShown(Green, Middle with { Y = 10 });
    }

    [Fact]
    public void TheEdgeFilterMarksEdgesAndLeavesPlainAreas()
    {
        Shape(PrimitiveType.Quad, Color.White);
        var filter = Eye.PostEffect = new Material(Shader.EdgeFilter);
        foreach (var (name, value) in new[] { ("_DeltaX", 0.01f), ("_DeltaY", 0.01f), ("_Power", 10), ("_ClampLevel", 1) })
            filter.SetFloat(name, value);

        filter.SetColor("_SobelColorB", Green);
        AssertShown(Green, new Vector3(0.5f, 0, 0));
        AssertShown(Color.White, Middle);
        AssertShown(Color.Black, new Vector2(10));
    }

    [Fact]
    public void SmoothedEdgesAreBlendedInEveryViewport()
    {
        Shape(PrimitiveType.Sphere, Red);
        Eye.Viewport = new Rect(0.5f, 0.5f, 0.5f, 0.5f);
        var (renderer, before) = (Renderer.Current, Renderer.Current.SmoothsEdges);
        renderer.SmoothsEdges = true;
        var screen = ScreenCapture.Read();
        // The renderer outlives this reading, so its setting is put back before an assertion can
        // end the test.
        renderer.SmoothsEdges = before;

        AssertColor(Red, screen, ScreenPointOf(Vector3.Zero));
        // Plain red and black have no such middle values; they come only from blending along the
        // ball's edge.
        Assert.Contains(screen.GetPixels(), texel => texel.R is > 100 and < 150);
    }

    [Fact]
    public void AReadBackHasThePhonesSizeAtAnyDensityAndIsNeverStale()
    {
        var quad = Shape(PrimitiveType.Quad, Red, new Vector3(0, 1, 0));
        Renderer.Current.Draw(density: 1.5f);
        Assert.False(Screen.NeedsDrawing);

        quad.Material!.Color = Green;
        // Reading must draw afresh, since the last frame was red and of another density.
        var screen = ScreenCapture.Read();
        Assert.Equal((Screen.Width, Screen.Height), (screen.Width, screen.Height));
        AssertColor(Green, screen, ScreenPointOf(quad.Transform.Position));
        Assert.True(Screen.NeedsDrawing, "The window still has to show the change.");
    }
}
