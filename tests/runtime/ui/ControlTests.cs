namespace Dravun.Tests.Runtime;

public sealed class ControlTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void APressAndReleaseWithinOneFrameClicksButADragOrADisabledButtonDoesNot()
    {
        var clicks = 0;
        Show(Scroll(Column(PrimaryButton("Go", () => clicks++).Bind(out Button button), Area().Height(5000))).Bind(out ScrollView scroll));
        var point = runtime.Reach("Go");

        runtime.Send(new InputEvent.FingerDown(0, point), new InputEvent.FingerUp(0, point));
        runtime.Drag(point, point + new Vector2(0, 20));
        Assert.Equal((1, 40), (clicks, MathF.Round(scroll.Offset)));

        button.Interactable = false;
        runtime.Tap(point);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADragGoesToTheViewOfItsDirectionAndEndsOnAPageOrAtTheEnd()
    {
        Show(Scroll(Column(Pager(Area(), Area(), Area()).Height(2000).Bind(out PageSnapper pages), Area().Height(800))).Bind(out ScrollView scroll));
        Assert.Equal(1, scroll.BarValue);

        runtime.Drag(new Vector2(500, 600), new Vector2(150, 620));
        runtime.RunFor(1);
        Assert.Equal((1, 1080, 0), (pages.CurrentPage, pages.Scroll.Offset, scroll.Offset));

        runtime.Drag(new Vector2(300, 300), new Vector2(310, 500), fling: true);
        runtime.RunFor(2);
        Assert.Equal((1, 0), (pages.CurrentPage, scroll.BarValue));
    }

    [Fact]
    public void ControlsSetByCodeNotifyOnlyOnAChange()
    {
        List<string> heard = [];
        Show(
            Row(ToggleChip("A", on => heard.Add($"A {on}")).Bind(out Toggle a), ToggleChip("B", on => heard.Add($"B {on}"))).With(new ToggleGroup()),
            SliderBar(0, 10, value => heard.Add($"slider {value}")).Bind(out Slider slider),
            Choice(["One", "Two"], index => heard.Add($"choice {index}")).Bind(out DropDown choice));

        a.SetSilently(true);
        a.IsOn = true;
        runtime.Tap("B");
        runtime.Tap("B");
        slider.Value = 99;
        slider.Value = 10;
        choice.Value = 0;
        runtime.Tap("One");
        runtime.Tap("Two");

        Assert.Equal(["A False", "B True", "slider 10", "choice 1"], heard);
    }

    [Fact]
    public void ARecyclingListKeepsFewCellsForManyRows()
    {
        Show(Recycler(gap: 0).Bind(out RecyclingList list));
        list.Source = new Numbered(Body().AsTemplate().Require<TextView>());
        list.Reload();
        runtime.Step();
        list.JumpTo(5000);
        runtime.Step();

        Assert.True(runtime.Shows("Row 5010"));
        Assert.InRange(list.Scroll.Content.SceneObject.Children.Count, 12, 14);
    }

    [Fact]
    public void ARecyclingListMayLayOutWhileItFillsACell()
    {
        Show(Recycler(gap: 0).Bind(out RecyclingList list));
        list.Source = new Numbered(Body().AsTemplate().Require<TextView>(), measures: true);
        list.Reload();
        runtime.Step();

        Assert.Equal((12, 12), (list.Cells.Count, list.Scroll.Content.SceneObject.Children.Count));
    }

    [Fact]
    public void AFingerStopsACoastingListWithoutClicking()
    {
        var clicks = 0;
        Show(Scroll(Column(Area().Height(50_000).OnClick(() => clicks++))).Bind(out ScrollView scroll));
        runtime.Drag(new Vector2(300, 100), new Vector2(300, 900), fling: true);
        var offset = scroll.Offset;

        runtime.Tap(new Vector2(300, 500));
        Assert.Equal((0, offset), (clicks, scroll.Offset));

        runtime.Tap(new Vector2(300, 500));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void NeitherASecondFingerNorAPressOnWhatWasHiddenMeanwhileClicks()
    {
        List<string> clicked = [];
        Show(PrimaryButton("A", () => clicked.Add("A")).Bind(out SceneObject button), PrimaryButton("B", () => clicked.Add("B")));
        var (a, b) = (runtime.Reach("A"), runtime.Reach("B"));

        runtime.Send(new InputEvent.FingerDown(0, a), new InputEvent.FingerDown(1, b));
        runtime.Send(new InputEvent.FingerUp(0, a), new InputEvent.FingerUp(1, b));
        runtime.Send(new InputEvent.FingerDown(0, a));
        button.Hide();
        runtime.Step();
        button.Show();
        runtime.Send(new InputEvent.FingerUp(0, a));

        Assert.Equal(["A"], clicked);
    }

    [Fact]
    public void ALongDropDownOpensAtItsChoice()
    {
        Show(Choice(Enumerable.Range(0, 50).Select(index => $"Option {index}")).Bind(out DropDown choice));
        choice.Value = 40;

        runtime.Tap("Option 40");

        Assert.InRange(SceneObject.Find<ScrollView>()!.BarValue, 0.1f, 0.4f);
    }

    [Fact]
    public void ARefusedKeyLeavesAFieldsSelection()
    {
        Show(Field("Age").Bind(out InputField field));
        field.Accepts = char.IsAsciiDigit;
        runtime.Type("Age", "42");

        runtime.PressKeys(Key.Control, Key.A);
        runtime.Type("x");

        Assert.Equal("42", field.Text);
    }

    [Fact]
    public void APanelThatIsReopenedWhileClosingStaysOpen()
    {
        Show(Sheet(null, Body("Inside")).Hidden().Flex().Bind(out PanelTween sheet));
        sheet.Open();
        runtime.RunFor(1);
        sheet.Close();
        runtime.Step(3);
        sheet.Open();
        runtime.RunFor(1);
        Assert.Equal((true, 1), (sheet.SceneObject.Active, sheet.Get<CanvasGroup>()!.Alpha));

        sheet.Close();
        runtime.RunFor(1);
        Assert.False(sheet.SceneObject.Active);
    }

    [Fact]
    public void AStillPageIsNotRedrawnAndAllocatesNothing()
    {
        Show(AppBar("Still"), Scroll(Column(Card(Photo().Aspect(2), Body("Nothing moves")), Field("Name"))), BottomBarLike());
        runtime.RunFor(1);
        Screen.MarkDrawn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            Engine.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(Screen.NeedsDrawing);

        static SceneObject BottomBarLike() => Row(IconButton(Icons.Home), Switch());
    }

    void Show(params SceneObject[] parts)
    {
        Overlay("Test", OverlayOrder.Page, Page(parts)).PlaceUnder(null);
        runtime.Step();
    }

    sealed class Numbered(TextView template, bool measures = false) : IRecyclingSource
    {
        public int CellCount => 10_000;

        public float CellSize(int index) => 200;

        public Component CellAt(RecyclingList list, int index)
        {
            var cell = list.TakeCell(template);
            cell.Text = $"Row {index}";
            if (measures)
                cell.CountFitting(cell.Text);
            return cell;
        }
    }
}
