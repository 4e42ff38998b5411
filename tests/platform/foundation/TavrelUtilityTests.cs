/*
 * Checks the time, comparison, picture fitting and texture helpers against a runtime whose clock
 * is fixed, which is what makes the expected ages exact. Small textures carry one letter per texel
 * in the red channel, so a turned, flipped or cropped picture can be read back as text. Lettered
 * builds such a picture and Rows reads it, both from the bottom row up.
 */
namespace Dravun.Tests.Platform;

public sealed class TavrelUtilityTests : IDisposable
{
    // Its clock stands at 2026-03-14 10:00.
    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// A time without seconds counts from midnight, so 09:30 gives 10 hours, or 36,000 seconds. A
    /// fourth part is a fraction: 09:58:59:500 is 60.5 seconds ago, cut to 60. Unreadable times
    /// give -1 and future ones a negative count, and both give an empty text.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14 09:59:01", 59, "59秒前")]
    [InlineData("2026-03-14 09:58:59:500", 60, "1分鐘前")]
    [InlineData("2026-03-14 09:30", 36_000, "10小時前")]
    [InlineData("2026-03-13", 122_400, "1天前")]
    [InlineData("2025-03-14 10:00:00", 31_536_000, "1年前")]
    [InlineData("2026-03-14 10:00:05", -5, "")]
    [InlineData("2026-13-01", -1, "")]
    [InlineData("2026-03", -1, "")]
    [InlineData(null, -1, "")]
    public void TimesAreCountedUpToNow(string? time, long seconds, string text)
    {
        Assert.Equal(seconds, TavrelUtility.DiffenceSecond(time));
        Assert.Equal(text, TavrelUtility.DiffenceSecondText(time, 0, "前"));
    }

    [Theory]
    [InlineData("<", true, false)]
    [InlineData(">", false, false)]
    [InlineData("<=", true, true)]
    [InlineData(">=", false, true)]
    [InlineData("==", false, true)]
    [InlineData("!=", true, false)]
    public void OperatorsCompareEveryKindOfValue(string comparison, bool whenLess, bool whenEqual)
    {
        Assert.Equal(whenLess, TavrelUtility.Operator(comparison, false, true));
        Assert.Equal(whenLess, TavrelUtility.Operator(comparison, "apple", "pear"));
        // NaN sorts below numbers and equals itself here, as with CompareTo; the plain C#
        // operators would answer false to both.
        Assert.Equal(whenLess, TavrelUtility.Operator(comparison, float.NaN, -1f));
        Assert.Equal(whenEqual, TavrelUtility.Operator(comparison, float.NaN, float.NaN));
    }

    [Fact]
    public void AnUnknownOperatorOrAnAbsentLeftValueIsAnError()
    {
        // Assert.Throws wants exactly ArgumentException, so a derived type such as
        // ArgumentNullException would fail.
        static string Error(Action compare) => Assert.Throws<ArgumentException>(compare).Message;

        Assert.Equal("Invalid comparison operator: =>", Error(() => TavrelUtility.Operator("=>", 1, 2)));
        Assert.Equal("Operator comparer left == null", Error(() => TavrelUtility.Operator("==", null, "a")));
    }

    [Theory]
    [InlineData(200, 100, 0, 0.25f, 1, 0.5f)]
    [InlineData(100, 400, 0.375f, 0, 0.25f, 1)]
    [InlineData(0, 100, 0, 0, 1, 1)]
    public void ASquarePictureIsCroppedToFillItsElement(float width, float height, float x, float y, float across, float up)
    {
        Photo().Bind(out PictureView view).Bind(out RectTransform rect);
        (view.Texture, rect.Size) = (Pictures.Filled(4, 4, Color.White), new Vector2(width, height));

        // For 200 by 100 the full width shows and half the height, starting at (1 - 0.5) / 2 =
        // 0.25. An element with no width keeps the whole picture.
        TavrelUtility.AspectFitRawImage(rect);

        Assert.Equal(new Rect(x, y, across, up), view.Uv);
    }

    // The picture has "abc" as its bottom row and "def" above; results are also written bottom row first.
    [Theory]
    [InlineData(-90, "cf be ad")]
    [InlineData(450, "da eb fc")]
    [InlineData(180, "fed cba")]
    [InlineData(45, "abc def")]
    public void AnOrientationTurnsCounterClockwise(int degrees, string rows) =>
        Assert.Equal(rows, Rows(TavrelSaving.RotateImageWithOrientation(Lettered(3, "abcdef"), degrees)));

    [Fact]
    public void PicturesFlipTurnAndCropWithRowsCountedFromTheBottom()
    {
        var picture = Lettered(3, "abcdefghi");
        Assert.Equal("ghi def abc", Rows(TavrelSaving.FlipTexture(picture, upSideDown: true)));
        Assert.Equal("cba fed ihg", Rows(TavrelSaving.MirrorImage(picture)));
        // The f moves from the right of the middle row to the middle of the top row, a quarter
        // turn counter-clockwise.
        Assert.Equal('f', (char)TavrelSaving.RotateImageWithAngle(picture, 90).GetPixel(1, 2).R);

        // Cropping changes the picture in place, unlike the calls above, so it has to come last.
        TavrelSaving.CropTexture(picture, 1, 0, 2, 2);
        Assert.Equal("bc ef", Rows(picture));
    }

    /// <summary>
    /// The height comes from a whole-number division, so the letters must fill complete rows.
    /// </summary>
    static Texture Lettered(int width, string letters) =>
        Pictures.FromPixels(width, letters.Length / width, [.. letters.Select(letter => new Texel((byte)letter, 0, 0))]);

    static string Rows(Texture picture) =>
        string.Join(' ', picture.GetPixels().Select(texel => (char)texel.R).Chunk(picture.Width).Select(row => new string(row)));
}
