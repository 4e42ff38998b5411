namespace Dravun.Shell;

/// <summary>Keeps a list or a detail from being a blank page: a spinner while it loads, a hint when nothing came.</summary>
public sealed class LoadStatus : Component
{
    static readonly Words NothingToShow = new(
        tw: "目前沒有可顯示的內容", en: "Nothing to show right now", jp: "表示できる内容がありません", kr: "표시할 내용이 없습니다");

    // With the network gone an empty list is no news: it is only not here yet.
    public static readonly Words ShownWhenOnline = new(
        tw: "恢復連線後就會顯示", en: "This will show once you're back online", jp: "オンラインに戻ると表示されます",
        kr: "다시 연결되면 표시됩니다");

    SceneObject spinner = null!;
    SceneObject hint = null!;
    TextView hintText = null!;

    public static SceneObject Layout(Icons icon, out LoadStatus status)
    {
        status = new LoadStatus();
        return Stack(
            Centred(Spinner()).Padding(Theme.TapSize).Bind(out status.spinner),
            EmptyState(icon, NothingToShow).Hidden().Bind(out status.hint).Bind(out status.hintText))
            .Named("LoadStatus").Hidden().With(status);
    }

    /// <summary>Shows the spinner while a load waits for something else to finish first.</summary>
    public void Loading() => Present(isLoading: true, isShown: true);

    /// <summary>Shows a hint of the page's own in place of the usual one.</summary>
    public void Tell(string text)
    {
        hintText.Text = text;
        Present(isLoading: false, isShown: true);
    }

    /// <summary>Once a load has ended: the page's own hint when what it shows now is empty, else nothing.</summary>
    public void TellWhen(bool isEmpty, string text)
    {
        if (isEmpty)
            Tell(text);
        else
            Present(isLoading: false, isShown: false);
    }

    /// <summary>Shows the spinner until <paramref name="load"/> has ended, well or badly, and then the hint if need be.</summary>
    public async Task During(Func<Task> load, Func<bool> isEmpty)
    {
        hintText.Text = NothingToShow;
        Present(isLoading: true, isShown: true);
        try
        {
            await load();
        }
        finally
        {
            if (Http.IsOffline)
                hintText.Text = ShownWhenOnline;
            Present(isLoading: false, isShown: isEmpty());
        }
    }

    void Present(bool isLoading, bool isShown)
    {
        spinner.SetActive(isLoading);
        hint.SetActive(!isLoading);
        SceneObject.SetActive(isShown);
    }
}
