/*
 * Pins down how map, project, link, skin and panorama records turn their raw text fields into
 * usable values. Each test fills a record directly, reads its computed properties and compares
 * them with worked results. The base class supplies a fresh runtime and platform address, on which
 * the thumbnail cases rely. Some tests also set shared state such as TavrelCore.project,
 * TavrelCore.currentMap or the selected locale before reading, because the computed property
 * depends on it.
 */
namespace Dravun.Tests.Platform;

public class ProjectTests : RecordTest
{
    [Fact]
    public void PercentCoordinatesAreMeasuredByThePicturesWidth()
    {
        // Percentages count from the picture's centre: 100 is half a width to the right, 50 is no
        // offset. A map without a picture still gets a width, here 40.96 units.
        Assert.Equal(new Vector3(20.48f, 0, 0), new Map().ToWorldCoordinate(100, 50, 0));

        var map = new Map { scale = "2", mapPic = Pictures.Filled(1024, 512, Color.White) };
        // 75 lies a quarter of the 40.96 width right of centre, giving 10.24. 25 gives the same
        // distance upwards, although the picture is only half as tall as wide, so the height plays
        // no part.
        var world = map.ToWorldCoordinate(75, 25, 1.5f);

        Assert.Equal(new Vector3(10.24f, 1.5f, 10.24f), world);
        Assert.Equal(new Vector3(75, 1.5f, 25), map.ToLabelCoordinate(world.X, world.Z, world.Y));
        Assert.Equal(30, map.RealScale);
    }

    [Fact]
    public void ABuildingModelIsPlacedByShortTexts()
    {
        // The centre text gives x and z while the height gives y. A single spin number turns about
        // y, and a single scale number applies to all three axes.
        var map = new Map { bim_center = "1,2", bim_height = "3", bim_spin = "90", bim_scale = "2" };
        Assert.Equal(
            (new Vector3(1, 3, 2), new Vector3(0, 90, 0), new Vector3(2)),
            (map.BimPosition, map.BimRotation, map.BimScale));

        // Two numbers fit neither spin nor scale, so both fall back to no rotation and unit scale.
        // A missing centre reads as zero.
        map = new Map { bim_height = "3", bim_spin = "0,90", bim_scale = "2,2" };
        Assert.Equal((new Vector3(0, 3, 0), Vector3.Zero, Vector3.One), (map.BimPosition, map.BimRotation, map.BimScale));
    }

    [Theory]
    [InlineData(" ", true)]
    [InlineData("0.9", true)]
    [InlineData("99.0.0", false)]
    [InlineData("soon", false)]
    public void AProjectNeedsANewEnoughApplication(string version, bool expected) =>
        Assert.Equal(expected, new Project { support_latest_version = version }.IsLatestVersion);

    [Theory]
    [InlineData("[" + Base + "/own.png]", "/own.png")]
    [InlineData("/own.png", "/own.png")]
    [InlineData("https://elsewhere.example/own.png", "/maps/1.jpg")]
    [InlineData("", "/maps/1.jpg")]
    public void AThumbnailIsAlwaysThePlatformsOwn(string image, string expected)
    {
        // The picture address comes from the map with _x1024 put before the extension, whatever
        // the custom image says. The thumbnail drops the platform's base address and falls back to
        // the map when the image is empty or on another host.
        var project = new Project { custom_image = image, map = [new() { url = Base + "/maps/1.jpg" }] };
        Assert.Equal((expected, "/maps/1_x1024.jpg"), (project.ProjectThumbnailUrl, project.ProjectPictureUrl));
    }

    [Theory]
    [InlineData(1, "1秒前", "Updated 1 second ago")]
    [InlineData(7_199, "1小時前", "Updated 1 hour ago")]
    [InlineData(8 * 86_400, "8天前", "Updated 8 days ago")]
    [InlineData(-9, "", "")]
    public void AProjectIsAsOldAsItsNewestMap(int seconds, string plain, string localised)
    {
        Localization.SelectedLocale = TavrelTexts.EnglishLocale;
        // The newer map comes second, so taking the first would be 100 seconds off. 7,199 seconds
        // is one short of two hours and is rounded down to 1; a newest map in the future gives
        // empty text.
        var project =
            new Project { map = [new() { up_time = SecondsAgo(seconds + 100) }, new() { up_time = SecondsAgo(seconds) }] };
        Assert.Equal((plain, localised), (project.UpdateTimeOffsetSecondsText, project.UpdateTimeOffsetSecondsTextLocalize));
    }

    [Fact]
    public void AWebLinkKeepsThePlaceholdersOfMissingRecords()
    {
        TavrelCore.currentMap = new Map { id = "3" };
        // No user is signed in, so {{account}} stays as written. The map does exist, so its
        // missing name becomes an empty string instead.
        var link = new Function.WebList { url = "https://a/?u={{account}}&m={{map_id}}&n={{map_name}}" };
        Assert.Equal("https://a/?u={{account}}&m=3&n=", link.URL);
    }

    [Fact]
    public void AThemeTellsBlankFromUnreadableColours()
    {
        // In tip_bgcolor the two halves are read separately: the unreadable "x" gets a fallback
        // while the second half still supplies tipBGColorB. A lone main_color also fills
        // mainColorB.
        var skin = new Skin { pnrm_label_color = "", true_color = "nonsense", main_color = "#112233", tip_bgcolor = "x,#445566" };
        var calls = 0;

        skin.Init(() => calls++);

        Assert.Equal(1, calls);
        Assert.Equal(
            ["#0EB40BFF", "#027D12FF", "#112233FF", "#0A0010FF", "#445566FF"],
            new[] { skin.PnrmLabelColor, skin.trueColor, skin.mainColorB, skin.tipBGColor, skin.tipBGColorB }
                .Select(c => c.ToHtml()));
        skin.ResetColor();
        Assert.Equal(("#9AC4B0FF", "#0011BFFF"), (skin.mainColorB.ToHtml(), skin.PnrmNextColor.ToHtml()));
    }

    [Fact]
    public void PendingEditsOverrideAPanoramaUntilCleared()
    {
        TavrelCore.project = new Project { project_id = "house" };
        // temp_filename is empty rather than null, and that still counts as an edit, so
        // UploadFileName becomes empty. Autoname ignores it and raises the version in filename
        // from 9 to 10.
        var panorama =
            new Panorama { id = 4, next = "1,x, 2", filename = "Pnrm_house_4_v9.jpg", temp_next = "3", temp_filename = "" };
        Assert.Equal([3], panorama.Next);
        Assert.Equal(("", "Pnrm_house_4_v10"), (panorama.UploadFileName, panorama.Autoname));

        panorama.ClearTemp();

        // With the edit gone, the stored list is read again; its unreadable "x" is skipped and the
        // spaces are ignored.
        Assert.Equal([1, 2], panorama.Next);
        Assert.Equal("Pnrm_house_4_v9", panorama.UploadFileName);
    }
}
