namespace Dravun.Tests.Runtime;

public sealed class TemplateTests
{
    [Fact]
    public void ACopyPointsIntoItselfAndKeepsBoundHandlersButNotListeners()
    {
        using var runtime = TestRuntime.Start();
        var (list, outside) = (SceneObject.Create("list"), SceneObject.Create("outside"));
        var cell = new Cell { Outside = outside };
        Row(Body("template").Bind(out cell.Title).Bind(out SceneObject text))
            .OnClick(cell.Click).OnClick(() => text.Hide()).With(cell).AsTemplate();
        cell.Parts.Add(text);
        cell.Title.Text = "current";
        cell.Get<Button>()!.OnClick.AddListener(() => cell.Clicks += 100);

        var copy = cell.CopyUnder(list);
        copy.Get<Button>()!.OnClick.RemoveAllListeners();
        copy.Get<Button>()!.OnClick.Invoke();

        Assert.Equal((0, 1), (cell.Clicks, copy.Clicks));
        Assert.Equal((true, false), (text.Active, copy.Title.SceneObject.Active));
        Assert.Equal("current", copy.Title.Text);
        Assert.Same(copy.Title.SceneObject, Assert.Single(copy.Parts));
        Assert.Same(outside, copy.Outside);
        Assert.Same(copy.SceneObject, list.Children[^1]);
        Assert.Equal((false, true), (cell.IsRunning, copy.IsRunning));
    }

    [Fact]
    public void ReadonlyAndValueFieldsComeAlongAndPrivateOnesOnlyWhenMarked()
    {
        using var runtime = TestRuntime.Start();
        var cell = new Cell { Size = new Vector2(3, 4), Clicks = 2 };
        Body("template").Bind(out cell.Title).With(cell).AsTemplate();
        cell.Shown.Add(cell.Title);
        cell.Mark(5);

        var copy = cell.CopyUnder(null);

        Assert.Same(copy.Title, Assert.Single(copy.Shown));
        Assert.Equal((new Vector2(3, 4), 2, 5, 0), (copy.Size, copy.Clicks, copy.Kept, copy.Unseen));
    }

    [Fact]
    public void APartLeftOutOfCopiesIsMadeOnlyWhenAskedAndPointedIntoAsByACopyThatTookIt()
    {
        using var runtime = TestRuntime.Start();
        var list = SceneObject.Create("list");
        var cell = new Cell();
        var panel = Column(Body("panel").Bind(out cell.Title)).Named("panel").OnClick(cell.Click).Hidden().LeftOutOfCopies();
        SceneObject.Draft("cell", Body("marker").Named("marker"), panel, Body("after").Named("after")).With(cell).AsTemplate();

        var copy = cell.CopyUnder(list);
        copy.Clicks = 5;

        Assert.True(copy.SceneObject.HasLeftOutParts);
        Assert.Equal(["marker", "after"], copy.SceneObject.Children.Select(child => child.Name));
        Assert.Null(copy.Title);

        Assert.True(copy.SceneObject.MakeLeftOutParts());
        var made = copy.SceneObject.Child("panel")!;
        made.Show();
        made.Get<Button>()!.OnClick.Invoke();

        Assert.Equal(["marker", "panel", "after"], copy.SceneObject.Children.Select(child => child.Name));
        Assert.Same(made.Children[0].Get<TextView>(), copy.Title);
        Assert.True(copy.Title!.IsRunning);
        Assert.Equal((0, 6), (cell.Clicks, copy.Clicks));
        Assert.False(copy.SceneObject.HasLeftOutParts || copy.SceneObject.MakeLeftOutParts());
        Assert.Equal(3, cell.SceneObject.Children.Count);
    }

    sealed class Cell : Component
    {
        public readonly List<TextView> Shown = [];
        public TextView Title = null!;
        public SceneObject? Outside;
        public List<SceneObject> Parts = [];
        public Vector2 Size;
        public int Clicks;

        [Copied]
        int kept;
        int unseen;

        public int Kept => kept;
        public int Unseen => unseen;

        public void Click() => Clicks++;

        public void Mark(int value) => (kept, unseen) = (value, value);
    }
}
