/*
 * Drives the image localiser by handing it tracking changes directly, without waiting for real
 * pictures to be found. Matches raise a counter, cc; once it is high enough the localiser fits the
 * root, sets the counter back to zero, ends the scan and starts a cooldown, cd. Other tests check
 * the picture library made from the map's points and the code pictures in it. The setting that
 * picks this localiser is written before the house is opened, and the cast in Localiser fails if
 * another one is in use.
 */
namespace Dravun.Tests.Platform;

/// <summary>The localiser that has tracking look for pictures of the positioning codes.</summary>
public sealed class ImageLocaliserTests : HubTest
{
    public ImageLocaliserTests()
    {
        Settings.Set(ScanLayouts.LocaliserSetting, "image");
        Open(House);
    }

    static TavrelMarkerBasedImage Localiser => (TavrelMarkerBasedImage)Core.markerBased;

    static Transform Root => Localiser.rootFix.Transform;

    [Fact]
    public void TheSeventhCountedRunFitsAndEndsTheScanThenACooldownHoldsOffTheNext()
    {
        var point = PointAt(new Vector3(2, 1.2f, 3), "poster");
        // The second point never matches the pictures seen, so it must neither add to the count
        // nor be fitted to.
        Localiser.QRCodeContent = [point, PointAt(Vector3.Zero, "another")];
        Core.ChangeARView();
        Assert.True(TavrelMarkerBased.isScaning && Localiser.arBG!.useCustomMaterial);

        Run(6, Seen("poster"));
        Assert.Equal((6, false, Vector3.Zero), (Localiser.cc, Localiser.cd, Root.Position));
        Run(1, Seen("poster"));
        Assert.Equal((0, true, false, false), (Localiser.cc, Localiser.cd, TavrelMarkerBased.isScaning, Localiser.arBG!.useCustomMaterial));
        var fitted = Root.Position;
        // The checks below use a root at zero as the sign that no fit took place, which only works
        // if a real fit ends elsewhere.
        Assert.NotEqual(Vector3.Zero, fitted);

        // During the cooldown the count goes on, and the first run after it fits at once.
        Root.Position = Vector3.Zero;
        Run(8, Seen("poster"));
        Assert.Equal((8, Vector3.Zero), (Localiser.cc, Root.Position));
        App.RunFor(TavrelMarkerBasedImage.CooldownSeconds + 0.1);
        Assert.False(Localiser.cd);
        Run(1, Seen("poster"));
        Assert.Equal((0, fitted), (Localiser.cc, Root.Position));
    }

    [Fact]
    public void UntrackedPicturesStartTheCountAgainAndUnknownOnesChangeNothing()
    {
        Localiser.QRCodeContent = [PointAt(Vector3.One, "poster"), PointAt(Vector3.One, "poster")];
        (ArChanges<ArTrackedImageData> Changes, int Count)[] runs =
        [
            (Seen("poster"), 2), (Seen("poster"), 4), (Seen("nobody's"), 4), (Seen("poster", ArTrackingState.Limited), 0),
            (Seen("poster"), 2), (new([Image("poster")], [], []), 2), (Seen("nobody's", ArTrackingState.Limited), 0),
        ];
        // The count carries over from row to row. Two points share the content "poster", so one
        // sighting adds 2. A picture that is merely added counts for nothing, and one with limited
        // tracking resets the count even if its name is unknown. The count stays at 4 or less, too
        // low for a fit to reset it.
        foreach (var (changes, count) in runs)
        {
            Localiser.OnTrackedImagesChanged(changes);
            Assert.Equal(count, Localiser.cc);
        }
    }

    [Fact]
    public void TheLibraryGetsAPictureOfEachPointTwoSecondsAfterTheSessionIsFoundReady()
    {
        var manager = Localiser.trackImageManager!;
        App.RunUntil(() => manager.referenceLibrary is { Count: > 0 });
        var points = CurrentMap.qrcodes;
        Assert.Equal(points.Count, manager.referenceLibrary!.Count);
        Assert.Equal(points.Select(point => point.content), manager.referenceLibrary.Images().Select(image => image.Name));
        Assert.True(manager.Enabled);
        Assert.Same(manager.referenceLibrary, Device.ArTracking.ImageLibrary);

        // A library that cannot be added to, or none at all, adds nothing and stops nothing.
        Localiser.QRCodeContent = [];
        // With no points the library is still made, only empty.
        Localiser.CreateRuntimeImageLibrary();
        Assert.Equal(0, manager.referenceLibrary!.Count);
        manager.referenceLibrary = new ArReferenceImageLibrary();
        Localiser.StartTask(() => Localiser.AddImageJob(TavrelMarkerBasedImage.GenerateQR("x")!, "x"));
        App.Step(2);
        Assert.Equal(0, manager.referenceLibrary.Count);
    }

    [Fact]
    public void APointsPictureIsItsCodeFillingTheSquare()
    {
        var picture = TavrelMarkerBasedImage.GenerateQR("dravun-story-house/1f/entrance")!;
        Assert.Equal(256 * 256, picture.Length);
        // Reading the picture back proves that the code is whole and legible at 256 by 256, one
        // array element for each pixel.
        Assert.Equal("dravun-story-house/1f/entrance", QrCode.Read(picture, 256, 256)?.Text);
        Assert.Null(TavrelMarkerBasedImage.GenerateQR(""));
    }

    /// <summary>
    /// The handler is called several times within one frame, so the count follows calls and not
    /// frames. The single step afterwards lets the app act on the outcome.
    /// </summary>
    void Run(int times, ArChanges<ArTrackedImageData> changes)
    {
        for (var i = 0; i < times; i++)
            Localiser.OnTrackedImagesChanged(changes);
        App.Step();
    }

    /// <summary>
    /// The picture goes into the second of the three lists, the one whose entries are counted; the
    /// first holds newly added pictures.
    /// </summary>
    static ArChanges<ArTrackedImageData> Seen(string name, ArTrackingState state = ArTrackingState.Tracking) =>
        new([], [Image(name, state)], []);

    static ArTrackedImageData Image(string name, ArTrackingState state = ArTrackingState.Tracking) =>
        new(name, Vector3.Zero, Quaternion.Identity, new Vector2(0.1f), state);

    static QRCodeLabel PointAt(Vector3 position, string content)
    {
        var point = new QRCodeLabel { obj = SceneObject.Create("Point"), content = content };
        point.obj.Transform.Position = position;
        return point;
    }
}
