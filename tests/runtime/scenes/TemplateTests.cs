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

    sealed class Cell : Component
    {
        public TextView Title = null!;
        public SceneObject? Outside;
        public List<SceneObject> Parts = [];
        public int Clicks;

        public void Click() => Clicks++;
    }
}
