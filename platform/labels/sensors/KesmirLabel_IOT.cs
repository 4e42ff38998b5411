namespace Vusk.Tavrel.Labels;

/// <summary>The IoT label: its detail panel shows up to seven sensor readings.</summary>
public sealed class KesmirLabel_IOT : MarkedLabel
{
    public const int RowCount = 7;

    // The parent of each pair is its row.
    public List<TextView> captions = [];
    public List<TextView> readings = [];

    readonly Dictionary<SensorWalk, float> values = [];

    public override void SetLabel()
    {
        base.SetLabel();
        ShowTitle();
        ShowTypeLook();
        SetViewMode(TavrelCore.viewMode);
    }

    public override void SelectLabel()
    {
        base.SelectLabel();
        OpenDetailPanel();
    }

    /// <summary>Shows one row at level 0, three at level 1 and seven above, and sets that level's readings going.</summary>
    public void SetLabelProperty(int level)
    {
        var shownRows = SensorWalk.Levels[Math.Clamp(level, 0, SensorWalk.Levels.Count - 1)].Length;
        for (var row = 0; row < readings.Count; row++)
            readings[row].SceneObject.Parent?.SetActive(row < shownRows);

        var walks = SensorWalk.Levels.ElementAtOrDefault(level) ?? [];
        foreach (var (walk, caption, reading) in walks.Zip(captions, readings))
        {
            caption.ShowEntry(walk.Caption);
            Advance(walk, reading);
        }
    }

    /// <summary>Stops the readings, which keep their last values.</summary>
    public void CancelAllInvoke() => CancelAllCalls();

    void Advance(SensorWalk walk, TextView reading)
    {
        var value = values[walk] = values.GetValueOrDefault(walk, walk.Start) + walk.NextStep();
        reading.Text = walk.Describe(value);
        CallAfter(walk.NextDelaySeconds(), () => Advance(walk, reading));
    }
}
