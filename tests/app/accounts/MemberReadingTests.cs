/*
 * Checks calculations and reply reading behind the member pages by calling static methods
 * directly, without starting an app. Badge and Reply assemble the JSON that FarmAchievement reads.
 * The other tests give sizes, counts or times and compare the exact result.
 */
using Dravun.Accounts;
using Dravun.Location;
using Dravun.Shell;

namespace Dravun.Tests.App;

public sealed class MemberReadingTests
{
    /// <summary>
    /// Stops inside the open Datas object. Whatever is appended must close both Datas and the outer
    /// object, as Reply does after its Badge part and as a bare "}}" does.
    /// </summary>
    const string Head = """{"isSuccess":true,"StateCode":"","Message":null,"Datas":{"Level":3,"LevelName":"見習茶農","CurrentEXP":120,"TargetEXP":300""";

    static string Badge(string name, bool isEarned) =>
        $$"""{"Name":"{{name}}","IsGet":{{(isEarned ? "true" : "false")}},"Note":"n","ImgURL":"{{name}}.jpg","GrayImgURL":"{{name}}-grey.jpg","Sort":1,"Date":"2026/04/12"}""";

    static string Reply(string farms, string spots, string activities) =>
        Head + ",\"Badge\":{\"Farms\":[" + farms + "],\"Spots\":[" + spots + "],\"Activitys\":[" + activities + "]}}}";

    /// <summary>
    /// Both sides are scaled by 300 divided by the shorter one: 600 by 400 is multiplied by 0.75
    /// and becomes 450 by 300.
    /// </summary>
    [Theory]
    [InlineData(600, 400, 450, 300)]
    [InlineData(400, 600, 300, 450)]
    [InlineData(500, 500, 300, 300)]
    public void ACollectedItemsPictureHasAShorterSideOf300(int width, int height, float shownWidth, float shownHeight) =>
        Assert.Equal(new Vector2(shownWidth, shownHeight), ButtonLabelPOI.PictureSize(width, height));

    [Fact]
    public void AFrameKeepsItsAspectAndFollowsTheScreensHeight()
    {
        // A picture of 1000 by 500 stays twice as wide as high. The second case rounds the
        // picture's height to a whole pixel, which shifts the aspect slightly, hence the tolerance
        // of half a unit.
        Assert.Equal(new Vector2(3400, 1700), AutoSizeImageScript.SizeFor(1, 2, 1000, 500));
        var frame = AutoSizeImageScript.SizeFor(540, 1170, PhotoFrames.PixelWidth, MathF.Round(PhotoFrames.PixelWidth * 1170 / 540f));
        Assert.Equal(1080, frame.X, 0.5f);
    }

    [Fact]
    public void TheFarmerLevelReadsEachListsBadgesWithThePictureItsFlagPicks()
    {
        // A true flag picks ImgURL and a false one GrayImgURL, so the second farm ends in
        // "-grey.jpg".
        var read = FarmAchievement.Read(Reply(
            Badge("茶園", true) + "," + Badge("果園", false), Badge("老街", false), Badge("燈會", true) + "," + Badge("廟會", true)))!;

        Assert.Equal(("3", "見習茶農", "120", "300"), (read.Level, read.LevelName, read.CurrentExp, read.TargetExp));
        Assert.Equal([new("茶園", "茶園.jpg"), new("果園", "果園-grey.jpg")], read.Farms);
        Assert.Equal([new FarmBadge("老街", "老街-grey.jpg")], read.Spots);
        Assert.Equal(["燈會", "廟會"], read.Activities.Select(badge => badge.Name));
    }

    [Fact]
    public void WithoutAFarmBadgeNoOtherBadgeIsReadAndWithoutTheLevelNothingIs()
    {
        // The spots and activities hold earned badges, yet an empty farm list leaves both unread
        // while the level is still read. A reply without a level gives null; one without the Badge
        // part gives empty lists.
        var read = FarmAchievement.Read(Reply("", Badge("老街", true), Badge("燈會", true)))!;
        Assert.Equal("3", read.Level);
        Assert.Empty(read.Spots.Concat(read.Activities));

        Assert.Null(FarmAchievement.Read("<html>busy</html>"));
        Assert.Empty(FarmAchievement.Read(Head + "}}")!.Farms);
        Assert.True(FarmAchievement.IsRefusal("""{"isSuccess":false,"StateCode":"404","Message":"查無資料","Datas":null}"""));
    }

    /// <summary>
    /// Counts are compared as whole numbers. "5.5" is not one, so it does not count as reaching 5,
    /// and an empty total is never reached.
    /// </summary>
    [Theory]
    [InlineData("5", "5", true)]
    [InlineData("5", "4", false)]
    [InlineData("5", "6", true)]
    [InlineData("5", "5.5", false)]
    [InlineData("", "0", false)]
    public void AHuntBadgeIsEarnedWhenTheWholeLevelsPassedReachTheTotal(string total, string passed, bool isEarned) =>
        Assert.Equal(isEarned, NewMemberAchievementScript.IsFinished(new TreasureMap("1", "", "", "", "", total, passed, "", "")));

    [Fact]
    public void APhotoIsNamedByTheMillisecondAndTakesWholePixelsRoundedToEven()
    {
        Assert.Equal("Tavrel1767225600123.jpg", PhotoShareScript.FileNameAt(DateTimeOffset.FromUnixTimeMilliseconds(1767225600123)));
        // Halves go to the even neighbour: 2.5 becomes 2, 10.5 becomes 10 and 11.5 becomes 12.
        Assert.Equal((0, 2, 10, 12), PhotoShareScript.PixelsOf(new Rect(0.4f, 2.5f, 10.5f, 11.5f)));
    }
}
