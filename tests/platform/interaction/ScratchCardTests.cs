/*
 * Exercises the scratch card on a bare runtime, without a project. The constructor wires a card to
 * its picture and buttons, Lay gives it paint and fixed geometry, and a pointer or check call then
 * erases texels. The runtime has to run on before the share is compared with the rate, because
 * that check is scheduled rather than done in the touch. Open initialises the card with five
 * actions that log their names in ran, so the order of callbacks can be compared.
 */
namespace Dravun.Tests.Platform;

/// <summary>The brush, the erased share and the card's actions, on a paint picture of ten by ten texels.</summary>
public sealed class ScratchCardTests : IDisposable
{
    const int Side = 10;

    readonly TestRuntime runtime = TestRuntime.Start();
    readonly TavrelScratchCard card;
    readonly List<string> ran = [];

    public ScratchCardTests()
    {
        card = SceneObject.Create("ScratchCard").Add<TavrelScratchCard>();
        card.Img_Paint = SceneObject.Create("Paint", card.SceneObject).Add<PictureView>();
        card.Btn_Conform = SceneObject.Create("Confirm", card.SceneObject).Add<Button>();
        card.Btn_Back = SceneObject.Create("Back", card.SceneObject).Add<Button>();
        runtime.Step();
    }

    public void Dispose() => runtime.Dispose();

    /// <summary>The rectangle lies on the screen from (0, 0) to (10, 10) unless it is given, one pixel to a texel.</summary>
    void Lay(Texture paint, int brush, int rate, float rectSide = Side)
    {
        // InitPaint works from tex, so the texture is assigned first. Brush, rate and rectangle
        // follow it, so the values of the test are the ones in force.
        card.tex = paint;
        card.InitPaint();
        (card.brushSize, card.rate) = (brush, rate);
        (card.rectXmin, card.rectYmin, card.rectXmax, card.rectYmax) = (0, 0, rectSide, rectSide);
        (card.rectWidth, card.rectHeight) = (rectSide, rectSide);
    }

    /// <summary>
    /// A touch in the middle takes 8 texels and one near the corner just 1. Points on the edge, at
    /// x = 0 or y = 10, count as outside and don't even start the erasing.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 5.5f, 8)]
    [InlineData(9.9f, 9.9f, 1)]
    [InlineData(0f, 5f, 0)]
    [InlineData(5f, 10f, 0)]
    public void TheBrushErasesItsDiscInsideThePictureOnly(float x, float y, int erased)
    {
        Lay(Pictures.Filled(Side, Side, Color.White), brush: 2, rate: 100);

        card.OnPointerDown(new Vector2(x, y));

        Assert.Equal(erased, card.colorA);
        Assert.Equal(erased, card.MyTex!.GetPixels().Count(texel => texel.A == 0));
        Assert.Equal(erased > 0, card.isStartEraser);
    }

    [Fact]
    public void ABrushInScreenPixelsErasesTheTexelUnderEachPixel()
    {
        // The rectangle is 5 pixels wide for 10 texels, so neighbouring pixels lie two texels
        // apart. The brush therefore hits 3 and 5 but skips 4, and the diagonal (3, 3) is beyond
        // its radius.
        Lay(Pictures.Filled(Side, Side, Color.White), brush: 1, rate: 100, rectSide: Side / 2);

        card.CheckPoint(new Vector2(2.5f, 2.5f));

        Assert.Equal(3, card.colorA);
        Assert.Equal([(5, 3), (3, 5), (5, 5)], Erased());
    }

    [Fact]
    public void ACardWithoutBrushOrRateCompletesAtTheFirstCheckAfterATouch()
    {
        // A rate of 0 is met with nothing erased, but the second without a touch shows that the
        // check waits for one.
        Lay(Pictures.Filled(Side, Side, Color.White), brush: 0, rate: 0);
        card.eraserEndEvent.AddListener(() => ran.Add("completed"));
        runtime.RunFor(1);
        Assert.Empty(ran);

        card.OnPointerDown(new Vector2(5, 5));
        runtime.RunFor(0.1);

        Assert.Equal((0f, true), (card.colorA, card.isEndEraser));
        Assert.Equal(["completed"], ran);
        Assert.False(card.Img_Paint!.SceneObject.IsShown);
    }

    [Fact]
    public void ClearTexelsCountInTheWholeButAreNeverErased()
    {
        // The first 50 of 100 texels are already clear. The large brush erases the other 50, which
        // makes a share of 50 percent and leaves the rate of 100 out of reach.
        var halfClear = Pictures.FromPixels(Side, Side,
            [.. Enumerable.Range(0, Side * Side).Select(i => i < Side * Side / 2 ? default : new Texel(255, 255, 255))]);
        Lay(halfClear, brush: 20, rate: 100);

        card.OnPointerDown(new Vector2(5, 5));
        runtime.RunFor(1);

        Assert.Equal((50, false), (card.currentRate, card.isEndEraser));
    }

    [Fact]
    public void RefreshLaysTheWholePaintAgainAndStopsTheCheck()
    {
        Lay(Pictures.Filled(Side, Side, Color.White), brush: 20, rate: 60);
        card.OnPointerDown(new Vector2(5, 5));
        runtime.RunFor(0.5);
        Assert.True(card.isEndEraser);

        // Laying the paint again must also cancel the scheduled check and reset both flags, or the
        // fresh card could count as finished.
        card.InitPaint();

        Assert.Equal((0f, false, false), (card.colorA, card.isStartEraser, card.isEndEraser));
        Assert.True(card.Img_Paint!.SceneObject.IsShown);
        Assert.All(card.MyTex!.GetPixels(), texel => Assert.Equal(255, texel.A));
        Assert.False(card.IsCallScheduled(card.getTransparentPercent));
    }

    [Fact]
    public void AFastDragIsJoinedByACurveOfTenSegments()
    {
        var (start, middle, end) = (new Vector2(0, 0), new Vector2(100, 0), new Vector2(300, 0));
        var curve = TavrelScratchCard.Beizier(start, middle, end, 10);

        Assert.Equal(11, curve.Count);
        Assert.Equal((middle, end), (curve[0], curve[^1]));
        // The curve runs from middle to end with start as its control point. Halfway that gives
        // 100 / 4 + 0 / 2 + 300 / 4 = 100 for x.
        Assert.Equal(middle / 4 + start / 2 + end / 4, curve[5]);

        Lay(Pictures.Filled(Side, Side, Color.White), brush: 1, rate: 100, rectSide: 400);
        card.CheckPointBasePicTwoPoint(middle);
        card.CheckPointBasePicTwoPoint(middle + new Vector2(200, 0));
        // The card keeps the last point but one of the curve, x = 0.01 * 100 + 0.81 * 300 = 244,
        // and not the previous touch at 100.
        Assert.Equal(curve[^2], card.penultPos);
    }

    [Fact]
    public void TheTriggerCompletesThenConfirmsAndASecondCardRunsNoneOfTheFirstsActions()
    {
        Open("first", new Interact.ScratchCard { is_threshold_trigger = true });
        Open("second", new Interact.ScratchCard { is_threshold_trigger = true });
        // Laid after both Open calls so that Init can't replace the rate of 50. Clearing ran then
        // drops what the openings logged.
        Lay(Pictures.Filled(Side, Side, Color.White), brush: 20, rate: 50);
        ran.Clear();

        card.OnPointerDown(new Vector2(5, 5));
        runtime.RunFor(0.5);
        card.ExitScratchCard();

        // The confirm button isn't tapped: with the threshold trigger, completion itself leads on
        // to the end of painting.
        Assert.Equal(["second completed", "second end paint", "second back"], ran);
    }

    void Open(string name, Interact.ScratchCard record) => card.Init(record,
        () => ran.Add(name + " start"), () => ran.Add(name + " back"), () => ran.Add(name + " start paint"),
        () => ran.Add(name + " end paint"), () => ran.Add(name + " completed"));

    /// <summary>
    /// Walks the texels row by row, so index 35 becomes (5, 3) and results come sorted by y, then
    /// x. Expected lists must follow that order.
    /// </summary>
    List<(int, int)> Erased() =>
        [.. Enumerable.Range(0, Side * Side).Where(i => card.MyTex![i % Side, i / Side].A == 0).Select(i => (i % Side, i / Side))];
}
