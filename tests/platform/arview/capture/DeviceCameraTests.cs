/*
 * Runs the webcam stream and the QR reader against a simulated phone. Both components sit in one
 * overlay that the constructor builds on a runtime started beforehand, and the reader takes its
 * picture from the webcam. The reader begins disabled, so the stream test works the webcam alone,
 * and the reader test first sets the permission and then enables it. Results arrive over later
 * frames, which is why the tests step the runtime between a call and its check.
 */
namespace Dravun.Tests.Platform;

public sealed class DeviceCameraTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in this order and before the constructor body, so the runtime is
    /// there when the components are made and the scene is built.
    /// </summary>
    readonly TestRuntime runtime = TestRuntime.StartWithSample();
    readonly TavrelWebcam webcam = new();
    readonly TavrelQRCode reader = new() { Enabled = false };

    public DeviceCameraTests() => SceneLoader.Build(() =>
    {
        TipsLayout.Build();
        reader.tavrelWebcam = webcam;
        Overlay("Reader", OverlayOrder.Page,
            Photo().Bind(out webcam.defaultRawImage),
            Area().Size(1000, 1000).Aligned(Align.Centre, Align.Centre).Bind(out reader.ScanLayout),
            TextButton("Settings").Aligned(Align.Centre, Align.Start).Hidden().Bind(out reader.BtnToAppSetting))
            .With(webcam, reader);
    });

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void TheStreamIsSizedSwitchedCapturedAndReleased()
    {
        var first = webcam.webcamTexture!.Texture;
        Assert.Equal((540, 540), (first.Width, first.Height));
        Assert.Same(first, webcam.defaultRawImage!.Texture);

        webcam.isUsingHighScreenWH = true;
        webcam.Restart();
        // Restart destroys the old texture at once, but the new stream needs some frames, hence
        // the steps before the camera is switched.
        Assert.True(first.IsDestroyed);
        runtime.Step(4);
        webcam.SwitchToFront();
        Assert.Equal("Front camera", webcam.webcamTexture!.DeviceName);

        Texture? still = null;
        webcam.Capture(picture => still = picture);
        runtime.Step(2);
        Assert.Equal((1170, 540, false), (still!.Width, still.Height, webcam.webcamTexture.IsPlaying));

        // A restart that is still waiting must not switch the camera on behind the back of whoever switched it off.
        webcam.Restart();
        webcam.OffCamera();
        runtime.Step(5);
        Assert.False(webcam.isActiveWebTexture);
    }

    [Fact]
    public void TheReaderAsksForTheCameraAndThenReportsACodeFourTimesASecond()
    {
        var texts = new List<string>();
        reader.OnQRDecode.AddListener(texts.Add);
        runtime.GoToPoster("1F Shop advert");
        runtime.Phone.Permissions.Set(Permission.Camera, PermissionState.Blocked);
        reader.Enabled = true;
        runtime.RunUntilShown("Settings");
        Assert.True(runtime.Shows(TavrelTexts.Get("Toast_CameraPermission")));

        // The reader is not enabled again: it has to notice the granted permission by itself.
        runtime.Phone.Permissions.Set(Permission.Camera, PermissionState.Granted);
        runtime.RunUntil(() => texts.Count > 0);
        // Dropping what came so far starts the count just after a report. The next 60 frames must
        // then bring four, one for every 15 frames, although the text stays the same.
        texts.Clear();
        runtime.Step(60);
        Assert.Equal(Enumerable.Repeat("Oolong ice cream, two for one on Sundays", 4), texts);
        Assert.False(runtime.Shows("Settings"));
    }
}
