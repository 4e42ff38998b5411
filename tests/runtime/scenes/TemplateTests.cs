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
