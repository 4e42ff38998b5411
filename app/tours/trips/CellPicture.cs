namespace Dravun.Tours;

/// <summary>
/// Loads a cell's picture when the cell is first shown. A cell hidden before its picture came, such as a stop of
/// another day, tries again when it is shown next.
/// </summary>
public sealed class CellPicture : Component
{
    public PictureView view = null!;
    public string url = "";

    bool isStarted;
    bool hasArrived;

    protected override void OnStart()
    {
        isStarted = true;
        Load();
    }

    protected override void OnEnable()
    {
        if (isStarted)
            Load();
    }

    void Load()
    {
        if (!hasArrived && url.Length > 0)
            StartTask(async () => hasArrived = await view.Load(url));
    }
}
