/*
 * Drives the map, panorama and model cameras and a draggable element with simulated fingers, wheel
 * and keys, and checks where they end up. Each test gets its own runtime and a gesture area on the
 * lowest overlay; Cover lays named elements over it, and MapCamera and PanoramaCamera build a
 * camera bound to that area. Most expected numbers follow from the starting pose set in those
 * helpers, so a change there moves the results of several tests. The lock and the glide are static
 * state, shared beyond a single camera object.
 */
namespace Dravun.Tests.Platform;

public sealed class GestureTests : IDisposable
{
    /// <summary>
    /// Half of a screen of 540 by 1170 pixels.
    /// </summary>
    static readonly Vector2 Middle = new(270, 585);

    /// <summary>
    /// Started by a field initializer, so it already runs when the constructor builds the overlay.
    /// </summary>
    readonly TestRuntime runtime = TestRuntime.Start();
    readonly RectTransform area;

    public GestureTests() => Overlay("Gestures", 0, Area().Bind(out area)).PlaceUnder(null);

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The topmost element decides: a hint tagged NONRAYCAST lets gestures through even above a
    /// panel, while a plain panel on top stops them. A BLOCK tag stops them even from beneath a
    /// hint. Either way the finger counts as being over the UI.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true, "Hint[NONRAYCAST]")]
    [InlineData(false, true, "Panel", "Hint[NONRAYCAST]")]
    [InlineData(true, true, "Hint[NONRAYCAST]", "Panel")]
    [InlineData(true, true, "Wall[BLOCK]", "Hint[NONRAYCAST]")]
    public void NameTagsDecideWhetherTheUiBlocks(bool blocks, bool isOverUi, params string[] bottomToTop)
    {
        Cover(bottomToTop);
        runtime.Send(new InputEvent.FingerMove(0, Middle));
        Assert.Equal((blocks, isOverUi), (TavrelGesture.IsUIOverride, TavrelGesture.IsUIOverrideNonRaycast));
    }

    [Fact]
    public void TheMapStaysPutUnderTheLockOutsideTheAreaAndUnderAPanel()
    {
        var map = MapCamera();
        // Tries a drag and a pinch, then compares with the pose MapCamera set. The check also
        // catches movement left by earlier input, such as the held key or the wheel.
        void TryEverything(Vector2 at)
        {
            runtime.Drag(at, at + new Vector2(0, 80));
            runtime.Pinch(at, 100, 200);
            Assert.Equal((new Vector3(0, 40, 0), 11.24f), (map.Transform.Position, map.Get<Camera>()!.OrthographicSize));
        }

        TavrelGesture.LockTouch = true;
        runtime.HoldKeys(0.1, Key.Up);
        TryEverything(Middle);
        TavrelGesture.LockTouch = false;
        TryEverything(Middle with { X = 0 });
        Cover("Panel");
        runtime.Wheel(Middle, 3);
        TryEverything(Middle);
    }

    [Fact]
    public void APanThatBeginsOnAMarkerMovesTheMapAndDoesNotClick()
    {
        var map = MapCamera();
        var clicks = 0;
        Overlay("Marker", 1, Area().Named("Icon [NONRAYCAST]").OnClick(() => clicks++))
            .With(new PassesGestures()).PlaceUnder(null);
        runtime.Drag(Middle, Middle + new Vector2(80, 0));
        // The map follows the finger to the right, so the camera above it goes left.
        Assert.True(map.Transform.Position.X < 0);
        runtime.Tap(Middle);
        // The count covers the drag as well, so the one click must be the tap's.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheWheelZoomsWithinBoundsAndTheMiddleButtonPans()
    {
        var map = MapCamera();
        var camera = map.Get<Camera>()!;
        runtime.Wheel(Middle, 100 / 33.3f);
        Assert.Equal(11.24 * 0.99110, camera.OrthographicSize, 0.001);
        runtime.Wheel(Middle, -1000);
        // Zooming out stops at 16.86, one and a half times the starting size of 11.24.
        Assert.Equal(16.86, camera.OrthographicSize, 0.001);

        runtime.Send(new InputEvent.Button(MouseButton.Middle, true));
        runtime.Send(new InputEvent.FingerMove(0, Middle + new Vector2(0, 96)));
        // Dragging up by 96 pixels moves the camera back by a tenth of the size the wheel left, so
        // the zoom steps above have to come first.
        Assert.Equal(-1.686, map.Transform.Position.Z, 0.001);
    }

    [Fact]
    public void AGlideKeepsItsHeightArrivesEarlyAndHoldsOffTouches()
    {
        var map = MapCamera();
        DetectTouchMovement.StartCameraSmoothMove(new Vector3(6, 3, -2), 0.66f);
        runtime.Send(new InputEvent.FingerDown(0, Middle));
        runtime.RunFor(0.35);
        runtime.Send(new InputEvent.FingerUp(0, Middle * 1.5f));
        // Only x and z are taken from the target; its height of 3 is ignored. The camera has
        // arrived after 0.35 of the 0.66 seconds, and the finger that went down and up elsewhere
        // hasn't shifted it.
        Assert.Equal(new Vector3(6, 40, -2), map.Transform.Position);
        runtime.RunFor(0.4);
        Assert.False(DetectTouchMovement.isCameraSmoothMove);

        DetectTouchMovement.CameraMoveImmediately(Vector3.One);
        Assert.Equal(new Vector3(1, 40, 1), map.Transform.Position);
    }

    [Fact]
    public void ThePanoramaTurnsLessWhenZoomedInAndKeepsItsTiltBetweenDrags()
    {
        var panorama = PanoramaCamera();
        Assert.Equal(90, panorama.Transform.EulerAngles.Y, 0.01);
        runtime.Drag(Middle, Middle + new Vector2(60, 0));
        Assert.Equal(-88, panorama.xAngle, 0.01);

        runtime.Wheel(Middle, 50);
        Assert.Equal(30, panorama.Get<Camera>()!.FieldOfView);
        runtime.Drag(Middle, Middle + new Vector2(60, 300));
        runtime.Drag(Middle, Middle + new Vector2(60, 0));
        // Zoomed in, 60 pixels turn the view by one degree, so the two drags go from -88 to -86.
        // 300 pixels up tilt it by 5, and the level second drag leaves that alone.
        Assert.Equal((-86, 5), (MathF.Round(panorama.xAngle), MathF.Round(panorama.yAngle)));

        panorama.speed = 100;
        runtime.Drag(Middle, Middle + new Vector2(0, 300));
        // At this speed the drag would tilt far more; the angle stops at 45.
        Assert.Equal(45, panorama.yAngle);
    }

    [Fact]
    public void ATimedTurnFacesTheLabelWhateverTheFingerDoes()
    {
        var panorama = PanoramaCamera();
        var label = new Label { obj = SceneObject.Create("Label") };
        label.obj.Transform.Position = new Vector3(-3, 1, -3);
        panorama.StartCameraSmoothMove(1, label);
        // The drag falls within the one-second turn and must not divert it.
        runtime.Drag(Middle, Middle + new Vector2(200, 0));
        runtime.RunFor(2);
        // The camera stands at the origin, so the label's position doubles as the direction to it.
        Assert.InRange(panorama.Transform.Forward.AngleTo(label.obj.Transform.Position), 0, 0.1);
    }

    /// <summary>
    /// Both wheel turns are far larger than needed, so the camera ends at its nearest distance, 5,
    /// or its farthest, 50, behind the pivot.
    /// </summary>
    [Theory]
    [InlineData(100, -5)]
    [InlineData(-100, -50)]
    public void TheModelCameraSlidesBetweenItsDistances(float notches, float z)
    {
        var pivot = SceneObject.Create("Pivot").With(new TavrelBIMCamera { controlArea = area, scaleSpeed = -1 });
        var camera = SceneObject.Create("Camera", pivot);
        runtime.Wheel(Middle, notches);
        Assert.Equal(z, camera.Transform.LocalPosition.Z);
    }

    [Theory]
    [InlineData(false, 490)]
    [InlineData(true, 270)]
    public void ADraggedElementStaysOnTheScreenOrSpringsBack(bool returns, float x)
    {
        var card = Area().TouchArea().Size(200, 200);
        Overlay("Cards", 1, Area(card.With(new DraggableUI { target = card.Rect, shouldReturn = returns }))).PlaceUnder(null);
        // Lays the card out first, so that the drag's starting point hits it.
        runtime.Step();
        runtime.Drag(Middle, Middle with { X = 539 });
        // Following the finger would put the centre at 539. It is held at 490, 50 pixels inside
        // the edge, or returns to 270 where it began.
        Assert.Equal(x, card.Transform.Position.X, 0.01);
    }

    /// <summary>
    /// Takes the names from bottom to top, so the last one lies uppermost. The step makes the
    /// elements take effect before the next gesture.
    /// </summary>
    void Cover(params string[] names)
    {
        Overlay("Cover", 1, [.. names.Select(name => Area().TouchArea().Named(name))]).PlaceUnder(null);
        runtime.Step();
    }

    DetectTouchMovement MapCamera()
    {
        var camera = SceneObject.Create("Camera").With(new Camera { Orthographic = true, OrthographicSize = 11.24f });
        (camera.Transform.Position, camera.Transform.Rotation) = (new Vector3(0, 40, 0), DetectTouchMovement.LookingDown);
        // One object serves as both the part that moves and the part that zooms, so tests read
        // position and size from the same camera.
        return camera.Add(new DetectTouchMovement { controlArea = area, controllerLocate = camera, controllerScale = camera });
    }

    TavrelPanoramaCamController PanoramaCamera()
    {
        var panorama = SceneObject.Create("Camera").With(new Camera())
            .Add(new TavrelPanoramaCamController { controlArea = area, defaultXAngle = 90 });
        // The starting angle is applied in a step, and tests read the rotation right after this
        // call.
        runtime.Step();
        return panorama;
    }
}
