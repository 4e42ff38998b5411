/*
 * Checks what a label derives from its raw fields: location, title, colours, right to edit, first
 * text, main image and the age of its messages. Most results are computed when read, so tests
 * change a field or a static setting and read the same label again. Main images work in two steps,
 * UpdateMainImage to choose and load and GetMainImage to fetch, and they share loaded pictures
 * between labels. Pictures come from the cache that CachePicture fills, and a step of the runtime
 * lets later frames happen.
 */
namespace Dravun.Tests.Platform;

public class LabelTests : RecordTest
{
    /// <summary>
    /// Empty parts are dropped, so "12,,34" still counts as two numbers and takes its height from
    /// the label. An unreadable part counts as zero, so "12, x, 56" has three and the height of 1.5
    /// is ignored. With fewer than two parts the whole location is zero, height included.
    /// </summary>
    [Theory]
    [InlineData("12,34", 12, 1.5f, 34)]
    [InlineData("12,,34", 12, 1.5f, 34)]
    [InlineData("12, x, 56", 12, 0, 56)]
    [InlineData("12", 0, 0, 0)]
    [InlineData(null, 0, 0, 0)]
    public void ALocationTakesItsHeightUnlessItHasThreeNumbers(string? coordinate, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), new Label { coordinate = coordinate, height = "1.5" }.Location);

    [Theory]
    [InlineData("B", "7", true)]
    [InlineData("S", "8", false)]
    [InlineData("C", "7", false)]
    public void EditingNeedsAGradeInTheProjectsCompany(string grade, string company, bool expected)
    {
        TavrelNetworking.login = new Login { grade = grade, com_id = company };
        // Signing in is not enough: without a project there is no company to compare with, so
        // nothing may be edited yet.
        Assert.False(new Label().IsEditable);
        TavrelCore.project = new Project { com_ID = "7" };
        Assert.Equal(expected, new Label().IsEditable);
    }

    [Fact]
    public void AnUntitledLabelShowsItsTypeInTheChosenLanguage()
    {
        // A title of blanks counts as none. The language is looked up at each read, so the same
        // label answers differently after the setting changes.
        var label = new Label { title = " ", Type = new Type { name = "茶", name_EN = "Tea" } };
        Assert.Equal("茶", label.MainTitle);
        TavrelSettingConfig.Language = 1;
        Assert.Equal("Tea", label.MainTitle);
    }

    /// <summary>
    /// No code gives white twice, and a single colour serves for both. Text that cannot be read as
    /// colours falls back to a built-in pair instead of failing.
    /// </summary>
    [Theory]
    [InlineData("", "#FFFFFFFF #FFFFFFFF")]
    [InlineData("#FF0000", "#FF0000FF #FF0000FF")]
    [InlineData("#FF0000,#00FF00", "#FF0000FF #00FF00FF")]
    [InlineData("red,red,red", "#3A7BD5FF #3AD2FFFF")]
    public void ATypeHasTwoColours(string code, string expected)
    {
        var type = new Type { color_code = code };
        Assert.Equal(expected, $"{type.Color1.ToHtml()} {type.Color2.ToHtml()}");
    }

    [Fact]
    public void ItemsWithoutAHeaderOrTheValueOfTheirKindAreRemoved()
    {
        // The word "null" counts as a missing value. The first item stays because it has a
        // picture, whatever its video says. The others go for lack of a real header, for having
        // nothing but a model, and for a link that is "null" even though there is text.
        List<Label.Main> items =
        [
            new() { header = "kept", picture = "/a.png", video = "null" },
            new() { header = "null", text = "words" },
            new() { header = "model only", model = "/a.glb" },
            new() { header = "no link", link = "null", text = "words" },
        ];
        Label.OptimizeMains(items);
        Assert.Equal("kept", Assert.Single(items).header);
    }

    [Fact]
    public void DiscardingEditsForgetsAPickedPictureToo()
    {
        // The pending link decides the media type over the existing text, and the picked picture
        // already counts as the label's first picture before it is uploaded.
        var item =
            new Label.Main { text = "old", temp_link = "https://a", image_temp_URL = "/picked.png", isPrepareUpload = true };
        var label = new Label { main = [item] };
        Assert.Equal("link", item.mediaType);
        Assert.Same(item, label.GetFirstMainPic);

        // With the pending values gone the item falls back to its saved text and no longer offers
        // a picture.
        Label.ClearMainEditableData(label.main);

        Assert.Equal("text", item.mediaType);
        Assert.Null(label.GetFirstMainPic);
    }

    [Fact]
    public void TheFirstTextComesFromTheNewestContentOrElseTheBoard()
    {
        var label = new Label { message = [new() { text = "posted" }] };
        Assert.Equal("posted", label.GetFirstMainText);
        // An item in main hides the board even when it has no text, so the result is empty and not
        // "posted".
        label.main.Add(new Label.Main());
        Assert.Equal("", label.GetFirstMainText);
        // The last timeline takes precedence over main and the earlier ones, and within it items
        // without text are passed over. A model marker in the tag then suppresses the text
        // altogether.
        label.timeline = [new([new() { text = "old" }]), new([new(), new() { text = "new" }])];
        Assert.Equal("new", label.GetFirstMainText);
        label.tag = "#[Model]";
        Assert.Equal("", label.GetFirstMainText);
    }

    [Fact]
    public void TheMainImageIsTheCoverOrTheFirstPictureAndLoadsOnce()
    {
        // The different widths, 8 and 4, tell later which of the two pictures was chosen.
        CachePicture("/cover.png", 8, 4);
        CachePicture("/first.png", 4, 4);
        var label = new Label { main = [new() { text = "words" }, new() { picture = Base + "/first.png" }] };

        label.UpdateMainImage();
        var first = label.GetMainImage();
        // Updating again with nothing changed must keep the same picture object and not load
        // another.
        label.UpdateMainImage();
        Assert.Same(first, label.GetMainImage());
        Assert.Equal(4, first!.Width);

        // A cover wins over the pictures in main, and changing it makes the next update load
        // again.
        label.header = Base + "/cover.png";
        label.UpdateMainImage();
        Assert.Equal(8, label.GetMainImage()!.Width);

        (label.header, label.main) = (null, []);
        // With neither cover nor content, the update has to clear the old image, or the label
        // would go on showing it.
        label.UpdateMainImage();
        Assert.Null(label.GetMainImage());
    }

    [Fact]
    public void LabelsShareTheirPictureAndSeeItReplacedOnALaterFrame()
    {
        CachePicture("/shared.png", 4, 4);
        Label Showing() => new() { main = [new() { picture = Base + "/shared.png" }] };
        var (first, second) = (Showing(), Showing());
        first.UpdateMainImage();
        second.UpdateMainImage();
        Assert.Same(first.GetMainImage(), second.GetMainImage());

        // The file changes under an unchanged URL. The step puts the next request for it on a
        // later frame, where the replacement is noticed.
        CachePicture("/shared.png", 6, 6);
        Runtime.Step();
        var third = Showing();
        third.UpdateMainImage();
        Assert.Equal(6, third.GetMainImage()!.Width);
    }

    [Fact]
    public void PicturesReadAheadAreTheOnesTheLabelsThenShow()
    {
        CachePicture("/ahead.png", 4, 4);
        Label Showing(string name) => new() { main = [new() { picture = Base + name }] };
        var (ahead, missing) = (Showing("/ahead.png"), Showing("/missing.png"));

        // The list has a duplicate, a missing file and a null, and yields a single picture. The
        // labels then show that very object, so nothing was loaded twice.
        var read = Runtime.Await(() => SharedPictures.Prepare([ahead.MainPictureUrl, missing.MainPictureUrl, ahead.MainPictureUrl, null]));
        Runtime.Step();
        ahead.UpdateMainImage();
        missing.UpdateMainImage();

        Assert.Same(Assert.Single(read), ahead.GetMainImage());
        Assert.Null(missing.GetMainImage());

        // What is loaded already is not read again.
        Assert.Empty(Runtime.Await(() => SharedPictures.Prepare([ahead.MainPictureUrl])));
    }

    [Fact]
    public void AVideosMainImageFillsInWithAFrame()
    {
        AtomicFile.WriteBytes(AppFolders.Data + "/film.mp4", Dravun.Sample.Media.SampleMedia.FilmMp4(1));
        var label = new Label { main = [new() { video = Base + "/film.mp4" }] };

        label.UpdateMainImage();
        // Fetched before the step on purpose: the image exists at once and the frame is filled
        // into that same object later, so whoever already shows it need not fetch it again.
        var image = label.GetMainImage()!;
        Runtime.Step();

        Assert.Equal(("video", 512), (label.currentMainUrlType, image.Width));
    }

    /// <summary>
    /// The clock stands at 10:00. Ages are rounded down to the largest whole unit: 90 seconds are
    /// one minute, 8 days one week. A time in the future has no age but still a date. Recent days
    /// are named, older dates give month and day, and the year is added once it differs from the
    /// current one.
    /// </summary>
    [Theory]
    [InlineData(-5, "", "今天 10:00")]
    [InlineData(59, "剛剛", "今天 09:59")]
    [InlineData(90, "1分鐘前", "今天 09:58")]
    [InlineData(2 * 86_400, "2天前", "前天 10:00")]
    [InlineData(8 * 86_400, "1週前", "3月6日 10:00")]
    [InlineData(400 * 86_400, "1年前", "2025年2月7日 10:00")]
    public void AMessageTellsItsAge(int seconds, string age, string date)
    {
        var message = new Label.Message { time = SecondsAgo(seconds) };
        Assert.Equal((age, date), (message.updateTimeOffsetSecondsText, message.updateTimeOffsetSecondsText2));
    }
}
