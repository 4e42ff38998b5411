/*
 * Tests saving to the simulated phone's gallery and picking from it. Save and Pick are
 * asynchronous, so host.Await runs the application until they finish; a pick stays open while the
 * test taps through albums and files, and is awaited last. An empty result stands for a refused
 * save or a cancelled pick.
 */
using Dravun.Shell;

namespace Dravun.Tests.Desktop;

public class GalleryTests
{
    static byte[] Photo => new Dravun.Sample.Art.Illustration(Dravun.Sample.Art.Subject.Temple).Jpeg(400, 300);

    [Fact]
    public void ThePickerOffersSavedPhotosByAlbumBesideTheSites()
    {
        using var host = TestRuntime.StartWithSample();
        AppLanguage.Current = "en";
        var saved = host.Await(() => Device.Gallery.Save(Photo, "Tavrel", "temple.jpg"));
        // The picker has to open and list the other entries although this file in its folder
        // cannot be decoded.
        AtomicFile.WriteText(Path.Combine(AppFolders.Pictures, "damaged.png"), "no picture");

        var picked = Device.Gallery.Pick(MediaKinds.Image | MediaKinds.Video);
        host.RunUntilShown("hills.mp4");
        host.RunFor(0.5);
        host.Screenshot("phone-gallery-en");
        host.Tap("Tavrel");
        Assert.False(host.Shows("hills.mp4"));
        host.Tap("temple.jpg");
        // The pick returns the very path that Save gave.
        Assert.Equal(saved, host.Await(() => picked));

        AppLanguage.Current = "tw";
        picked = Device.Gallery.Pick(MediaKinds.Image);
        host.RunUntilShown("coast.png");
        host.RunFor(0.5);
        host.Screenshot("phone-gallery-tw");
        Assert.False(host.Shows("hills.mp4"));
        host.Tap("Back");
        Assert.Empty(host.Await(() => picked));
    }

    [Fact]
    public void SavingNeedsThePermissionOverwritesNothingAndStaysInTheFolder()
    {
        using var host = TestRuntime.Start();
        host.AllowErrors("outside the gallery");
        string Save(string album) => host.Await(() => Device.Gallery.Save(Photo, album, "a.jpg"));

        // A taken name gets a number, so the second save becomes a (2).jpg. The album named ..
        // would leave the gallery, so its save returns an empty path and reports the error allowed
        // above.
        Assert.Equal(["a.jpg", "a (2).jpg", ""], new[] { Save("Trip"), Save("Trip"), Save("..") }.Select(Path.GetFileName));
        host.Phone.Permissions.Set(Permission.Gallery, PermissionState.Blocked);
        Assert.Empty(Save("Trip"));
        // Counts the files of the two good saves, so the blocked one left nothing behind either.
        Assert.Equal(2, Directory.GetFiles(host.Folder, "*.jpg", SearchOption.AllDirectories).Length);
    }
}
