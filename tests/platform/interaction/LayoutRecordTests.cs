/*
 * Checks how comma-separated texts in layout records become scales, rotations, anchors, offsets,
 * sprite borders and picture cuts, and what is kept when a text cannot be read. Most tests apply a
 * record to a fresh element from Rect and compare the result. The last two cover the built-in
 * tutorial and progress bar records and the rhythm in which the bar tests its conditions.
 */
namespace Dravun.Tests.Platform;

/// <summary>The number lists by which flows place their elements.</summary>
public sealed class LayoutRecordTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Unlike the vectors of flow commands, two numbers are not accepted here. 1e39 exceeds the
    /// range of a float and, like any unreadable part, leaves the scale at one.
    /// </summary>
    [Theory]
    [InlineData("2", 2, 2, 2)]
    [InlineData("1,2,3", 1, 2, 3)]
    [InlineData("1,2", 1, 1, 1)]
    [InlineData("1,x,3", 1, 1, 1)]
    [InlineData("1e39", 1, 1, 1)]
    public void AScaleIsOneNumberOrThree(string scale, float x, float y, float z)
    {
        var rect = Rect();
        new TvrRect { scale = scale }.SetRect(rect);
        Assert.Equal(new Vector3(x, y, z), rect.LocalScale);
    }

    /// <summary>
    /// A single number is the angle around z, which turns the element without tilting it.
    /// </summary>
    [Theory]
    [InlineData("45", 0, 0, 45)]
    [InlineData("10,20,30", 10, 20, 30)]
    public void ARotationOfOneNumberTurnsInThePlaneOfTheScreen(string rotation, float x, float y, float z)
    {
        var rect = Rect();
        new TvrRect { rotation = rotation }.SetRect(rect);
        // Angles read back from a rotation carry rounding errors, so they are compared with a
        // tolerance.
        Assert.Equal(new Vector3(x, y, z), rect.LocalEulerAngles, new VectorNear(0.01f));
    }

    /// <summary>
    /// Both lists run left, right, bottom, top, and right and top borders count inwards:
    /// "0,100,100,0" gives the offsets (0, 100) and (-100, 0). Each anchor corner is set only if
    /// both its numbers read, so in "0.2,0.8,x,0.9" the lower corner stays at (0, 0) while the
    /// upper moves to (0.8, 0.9). A list of three changes nothing.
    /// </summary>
    [Theory]
    [InlineData("0,1,0,1", "0,0,0,0", 0, 0, 1, 1, 0, 0, 0, 0)]
    [InlineData("0,1,0,1", "0,100,100,0", 0, 0, 1, 1, 0, 100, -100, 0)]
    [InlineData("0.2,0.8,x,0.9", "0,0,0,0", 0, 0, 0.8f, 0.9f, 0, 0, 0, 0)]
    [InlineData("0.5,0.5,0.5", "5,5,5,5", 0, 0, 1, 1, 5, 5, -5, -5)]
    public void AnchorsAndBordersSetTheCornersThatRead(
        string anchor, string border, float minX, float minY, float maxX, float maxY,
        float left, float bottom, float right, float top)
    {
        // A new element stretches over its parent.
        var rect = Rect();
        new TvrRect { anchor = anchor, border = border }.SetRect(rect);
        Assert.Equal((new Vector2(minX, minY), new Vector2(maxX, maxY)), (rect.AnchorMin, rect.AnchorMax));
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (rect.OffsetMin, rect.OffsetMax));
    }

    [Fact]
    public void AnEmptyTextChangesNothingButABlankOneSkipsOnlyItsOwnStep()
    {
        var untouched = Rect();
        // The empty rotation cancels the whole record, so even the valid pivot is not applied.
        new TvrRect { pivot = "0,0", rotation = "" }.SetRect(untouched);
        Assert.Equal(new Vector2(0.5f), untouched.Pivot);

        var placed = Rect();
        new TvrRect { pivot = "0,0", rotation = "  ", scale = "3" }.SetRect(placed);
        Assert.Equal((Vector2.Zero, new Vector3(3)), (placed.Pivot, placed.LocalScale));

        var element = Rect();
        // A TavrelRect applies its pivot but leaves the element's scale at one, although a scale
        // is given.
        new TavrelRect { pivot = "1,1", scale = "4", rotation = "30" }.SetRect(element);
        Assert.Equal((Vector2.One, Vector3.One), (element.Pivot, element.LocalScale));
    }

    [Fact]
    public void ACreatedElementIsTheLastChildAndSkipsBlankLists()
    {
        var parent = Rect();
        SceneObject.DraftRect("First").PlaceUnder(parent.SceneObject);

        // The texts are pivot, anchor and border in that order; the blank pivot leaves the default
        // centre.
        var made = TavrelTutorial.CreateRect(" ", "0,1,0,1", "10,20,30,40", parent);

        Assert.Equal(made.SceneObject, parent.SceneObject.Children[^1]);
        Assert.Equal(new Vector2(0.5f), made.Pivot);
        Assert.Equal((new Vector2(10, 30), new Vector2(-20, -40)), (made.OffsetMin, made.OffsetMax));
    }

    [Fact]
    public void SpritesAndPictureCutsReadTheirListsStrictly()
    {
        Assert.Equal(new Vector2(0.3f, 0.7f), new TvrSprite { sprite_pivot = "0.3,0.7" }.Pivot);
        Assert.Equal(Vector4.Zero, new TvrSprite { sprite_border = "1,2,3" }.Border);
        Assert.Equal(new Vector4(160, 227, 189, 212), new TvrSprite().Border);

        var picture = new PictureView();
        // The border runs from 0.25 to 0.75 across and from 0.5 to 1 upwards, with the far edges
        // written as negatives, which gives a width and a height of 0.5. It takes precedence over
        // uvrect.
        new TvrImage { border = "0.25,-0.75,0.5,-1", uvrect = "9,9,9,9" }.SetUVRect(picture);
        Assert.Equal(new Rect(0.25f, 0.5f, 0.5f, 0.5f), picture.Uv);
        // An unreadable border leaves the previous cut in place.
        new TvrImage { border = "0,x,0,1" }.SetUVRect(picture);
        Assert.Equal(new Rect(0.25f, 0.5f, 0.5f, 0.5f), picture.Uv);
    }

    [Fact]
    public void TheBuiltInRecordsHoldWhatTheyPromise()
    {
        var skip = new TavrelRect("defaultSkip");
        Assert.Equal(("<size=48>跳過</size>", true, ""), (skip.text, skip.mask, new TavrelRect("defaultLeft").text));
        Assert.Equal("default", new TavrelRect("defaultRight").img);

        var testing = TavrelTutorial.GetTestingTutorial();
        Assert.Equal((0, 3), (testing.type, testing.snap.Count));
        Assert.All(testing.snap, page => Assert.True(page.contents[0].img.HasText() && page.button_text.HasText()));
        var map = TavrelTutorial.GetDefaultMapTutorial();
        // The first page appears only in the 2d view, through the same condition language that
        // flows use.
        Assert.Equal((2, true, "viewmode == 2d"), (map.type, map.isCanSkip, map.snap[0].condition));
        Assert.Equal("點擊左上列表，即可切換其他模式", map.snap[1].contents[1].text);
        Assert.All(map.snap, page => Assert.Equal("<size=48>跳過</size>", page.skip!.text));

        var bar = TavrelProgressBarManager.SevenStepBar();
        Assert.Equal(7, bar.layout.Count);
        Assert.Equal("localdata 16 == true", bar.layout[^1].condition);
    }

    /// <summary>
    /// With rate 15 the first gap is 15 frames and later ones are 16, giving 0, 15, 31, 47. Rates 1
    /// and -1 test on each frame, while 0 and lower values such as -5 test on the first frame only.
    /// </summary>
    [Theory]
    [InlineData(15, "0,15,31,47")]
    [InlineData(1, "0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20,21,22,23,24,25,26,27,28,29,30,31,32,33,34,35,36,37,38,39,40,41,42,43,44,45,46,47")]
    [InlineData(-1, "0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20,21,22,23,24,25,26,27,28,29,30,31,32,33,34,35,36,37,38,39,40,41,42,43,44,45,46,47")]
    [InlineData(0, "0")]
    [InlineData(-5, "0")]
    [InlineData(3, "0,3,7,11,15,19,23,27,31,35,39,43,47")]
    public void TheBarTestsItsConditionsOnTheFirstFrameThenEveryRatePlusOne(int rate, string frames)
    {
        var count = 0;
        // The query is lazy and advances count as it is read, so it may be enumerated only once.
        var tested = Enumerable.Range(0, 48).Where(_ => TavrelProgressBarManager.IsRefreshFrame(ref count, rate));
        Assert.Equal(frames, string.Join(',', tested));
    }

    static RectTransform Rect() => SceneObject.DraftRect("Element").PlaceUnder(null).Rect;

    sealed class VectorNear(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < tolerance;

        /// <summary>
        /// Nearly equal vectors cannot be given matching hashes, so all share one to stay
        /// consistent with Equals.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
