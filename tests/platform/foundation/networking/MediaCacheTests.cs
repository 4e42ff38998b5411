/*
 * Drives the picture, sound and file downloads of the networking class against a sample server and
 * checks what ends up in the cache. A test usually swaps in a reply for "/upload/" through Serve
 * or Intercept, starts a download, and lets runtime.Reply turn the callback into a return value.
 * The list in runtime.Requests then tells a download from a cache hit or a refusal, because a
 * refused or cached file adds nothing to it. Network state and the developer's address are static,
 * and no test puts them back itself, so one test is kept from the next by the runtime that is
 * started and disposed around it.
 */
using Dravun.Sample;
using Dravun.Sample.Art;
using static Vusk.Tavrel.Foundation.TavrelNetworking;

namespace Dravun.Tests.Platform;

public sealed class MediaCacheTests : IDisposable
{
    const int Megapixel = 1024 * 1024;
    const string Melody = "/media/platform/sounds/melody.wav";

    readonly TestRuntime runtime = TestRuntime.StartWithSample();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The threshold counts pixels, while the last argument of Fetch, 1024, limits the longer side.
    /// 2048 x 1536 is 3,145,728 pixels, above 1,048,576, so it shrinks to 1024 x 768. 2048 x 512 is
    /// exactly the threshold and stays. 600 x 400 is above 1024 pixels but has no side over 1024,
    /// so it is not enlarged. 4000 x 1 would get a height of 0.256, which is held at 1.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, Megapixel, 1024, 768)]
    [InlineData(2048, 512, Megapixel, 2048, 512)]
    [InlineData(600, 400, 1024, 600, 400)]
    [InlineData(4000, 1, 1024, 1024, 1)]
    public void ALargePictureIsCachedReducedAndFoundAgainOffline(
        int width, int height, int threshold, int keptWidth, int keptHeight)
    {
        var url = MainUrl + "/upload/picture.jpg";
        using var server = Serve(Pictures.Filled(width, height, Color.White).EncodeJpeg());
        // Success comes without a picture here: a cached picture is announced by the flag and has
        // to be read from the cache afterwards.
        Assert.Equal((true, null), Fetch(url, threshold));

        // With the program restarted and the network off, the picture can come from nowhere but
        // the stored file.
        runtime.Restart();
        Http.IsOffline = true;
        // No frame is stepped before this flag is checked, so true means that the callback ran
        // inside the call itself.
        var wasFoundAtOnce = false;
        GetImageFromUrl("/upload/picture.jpg", (isCached, _) => wasFoundAtOnce = isCached);

        // The picture was looked up by its relative path just above and is now by its full URL;
        // both must lead to the same file.
        var picture = GetImageFromRelativelyPath(url)!;
        Assert.True(wasFoundAtOnce);
        Assert.Equal((keptWidth, keptHeight), (picture.Width, picture.Height));
        Assert.Single(runtime.Requests);
    }

    [Fact]
    public void APngKeepsItsTransparencyWhateverTheCaseOfItsName()
    {
        using var server = Serve(Pictures.Filled(64, 64, Color.Clear).EncodePng());

        // 64 x 64 is 4096 pixels, over the threshold of 1024, so the picture takes the path for
        // large ones. JPEG has no alpha channel, so an upper-case ending mistaken for another
        // format would lose the zero alpha checked below.
        Fetch("/upload/frame.PNG", threshold: 1024);

        Assert.Equal(0, GetImageFromRelativelyPath("/upload/frame.PNG")!.GetPixel(0, 0).A);
    }

    [Fact]
    public void WithoutReplacingTheReducedCopyLiesBesideThePicture()
    {
        using var server = Serve(Pictures.Filled(200, 100, Color.White).EncodeJpeg());

        // A threshold of one pixel makes the picture count as large both times. With isReplace
        // false the 200-pixel download keeps its name, and each pass adds a copy whose name ends
        // in "_x" and the side asked for.
        foreach (var side in (int[])[100, 50])
        {
            runtime.Reply<bool>(done =>
                GetCompressImageFromUrl("/upload/plan.jpg", (ok, _) => done(ok), 1, side, isReplace: false));
        }

        string[] files = ["/upload/plan.jpg", "/upload/plan_x100.jpg", "/upload/plan_x50.jpg"];
        Assert.Equal([200, 100, 50], files.Select(file => GetImageFromRelativelyPath(file)!.Width));
    }

    [Theory]
    [InlineData("/upload/moving.gif")]
    [InlineData("/twelve.jpeg")]
    [InlineData("/upload/../../outside.png")]
    [InlineData(null)]
    public void ARefusedPictureCausesNoRequest(string? url)
    {
        // A refusal still reaches the callback, with false and no picture, so a caller that waits
        // for an answer is not left hanging. This holds for null as well.
        Assert.Equal((false, null), Fetch(url));
        Assert.Empty(runtime.Requests);
    }

    [Fact]
    public void AnOutsidePictureIsHandedOverAndNeverCached()
    {
        using var server = Serve(Pictures.Filled(8, 8, Color.White).EncodePng());
        // Taken from the server itself and not from MainUrl, because MainUrl follows the
        // developer's address that is changed below.
        var url = $"{runtime.Sample.Url}/upload/picture.png";

        // The URL begins with this text, but names another port.
        TavrelSettingConfig.DEV_CustomIPAddress = runtime.Sample.Url[..^1];

        // Unlike a cached picture, one from outside is passed to the callback directly, since
        // there will be no file to read it from.
        Assert.True(Fetch(url) is (true, { Width: 8 }));
        Assert.Empty(Directory.GetFiles(AppFolders.Data, "*.png", SearchOption.AllDirectories));
    }

    [Fact]
    public void FilesAndSoundsThatAreNotTheBackEndsAreRefusedWithoutARequest()
    {
        // The last URL contains MainUrl in its query but belongs to another host, so looking for
        // MainUrl anywhere in the text would not be enough to recognise the back end.
        string[] urls = ["", MainUrl, "/../secret.wav", "https://other.example/a.wav", $"https://other.example/?{MainUrl}/a.wav"];
        foreach (var url in urls)
        {
            Assert.False(runtime.Reply<bool>(done => GetRawDataFromUrl(url, done)));
            Assert.Null(runtime.Reply<AudioClip?>(done => GetAudio(url, done)));
        }

        // A path that climbs out of the data folder has no local path, which is told by an empty
        // text and not by an exception.
        Assert.Equal("", LocalPath(MainUrl + "/../secret.wav"));
        Assert.Empty(runtime.Requests);
        Assert.Equal(0, UnansweredRequests);
    }

    [Fact]
    public void AFailedDownloadCachesNothingAndOnlyALostConnectionCountsAsUnanswered()
    {
        var whole = new SampleReply(200, "image/jpeg", new Illustration(Subject.Lake).Jpeg(200, 200));
        (SampleReply Reply, int Unanswered)[] cases =
            [(SampleReply.NotFound, 0), (SampleReply.Html("<p>Busy"), 0), (whole.Halved(), 0), (whole.BrokenOff(), 1)];
        // The cases share one runtime and its count, and the broken connection comes last, after
        // three answered failures that must have left the count at zero.
        foreach (var (reply, unanswered) in cases)
        {
            using var server = runtime.Sample.Intercept("/upload/", reply);
            Assert.Equal((false, null), Fetch("/upload/picture.jpg"));
            Assert.False(TavrelSaving.CheckFile("/upload/picture.jpg"));
            Assert.Equal(unanswered, UnansweredRequests);
        }
    }

    [Fact]
    public void AFileThatCannotBeWrittenCountsAsAFailedDownload()
    {
        // The path of the sound begins with "/media", so a plain file of that name keeps the
        // folder from being made. The write error must end in the callback as false and not escape
        // as an exception.
        File.WriteAllText(Path.Combine(AppFolders.Data, "media"), "a file where the folder should be");

        Assert.False(runtime.Reply<bool>(done => GetRawDataFromUrl(Melody, done)));
    }

    [Fact]
    public void ASoundIsDownloadedOnceAndADamagedCopyIsFetchedAgain()
    {
        AudioClip? Listen(string url) => runtime.Reply<AudioClip?>(done => GetAudio(url, done));

        // The relative path and the full URL share one cached copy, and the sound under "/upload/"
        // gives null without being asked for. That leaves a single request for three calls.
        Assert.NotNull(Listen(Melody));
        Assert.NotNull(Listen(MainUrl + Melody));
        Assert.Null(Listen("/upload/never-downloaded.aac"));
        Assert.Single(runtime.Requests);

        // The file exists but cannot be played, so being present is not enough to count as cached;
        // a clip can come only from a new download.
        File.WriteAllText(LocalPath(Melody), "garbage");
        Assert.NotNull(Listen(Melody));
    }

    [Fact]
    public void PickedFilesAreMeasuredAndRead()
    {
        var file = Path.Combine(runtime.Folder, "picked.bin");
        File.WriteAllBytes(file, [1, 2, 3]);

        Assert.Equal(3, runtime.Reply<long>(done => GetDataLengthFromUrl(file, done)));
        Assert.Equal([1, 2, 3], runtime.Reply<byte[]?>(done => GetFileBytes(file, done)));
        // A missing file is told by a length of zero, so zero alone does not tell it from an empty
        // file; the bytes are null.
        Assert.Equal(0, runtime.Reply<long>(done => GetDataLengthFromUrl(file + ".gone", done)));
        Assert.Null(runtime.Reply<byte[]?>(done => GetFileBytes(file + ".gone", done)));
    }

    /// <summary>
    /// JPEG and PNG bytes go out under the same media type, so these tests do not depend on the
    /// type to tell the formats apart. The reply stands until the returned object is disposed.
    /// </summary>
    IDisposable Serve(byte[] bytes) => runtime.Sample.Intercept("/upload/", new SampleReply(200, "image/any", bytes));

    (bool, Texture?) Fetch(string? url, int threshold = Megapixel) =>
        runtime.Reply<(bool, Texture?)>(done =>
            GetCompressImageFromUrl(url, (ok, picture) => done((ok, picture)), threshold, 1024));
}
