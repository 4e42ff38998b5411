/*
 * Builds the IoT label's panel with one tile for each reading, and ties the readings to the panel
 * being open. Tile adds its caption and its reading to the panel's two lists together, since
 * SetLabelProperty pairs them with the sensors by position.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>The IoT label's detail panel.</summary>
public static class SensorLayout
{
    const int FullLevel = 2;

    public static KesmirLabel_IOT Panel()
    {
        var panel = new KesmirLabel_IOT();
        // The query is lazy and Tile adds to the panel's lists, so it must run only once; a second
        // pass would add seven more pairs.
        var tiles = Enumerable.Range(0, KesmirLabel_IOT.RowCount).Select(_ => Tile(panel));
        DetailPanelLayout.Frame(
            panel,
            DetailPanelLayout.Header(panel),
            Scroll(Grid(2, [.. tiles]).Padding(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.Margin)));
        panel.open2DPanel!.OnChanged.Bind(isOpen =>
        {
            // Needed on opening as well: a reading keeps scheduling its next step, so starting
            // again without this would leave two chains running for it.
            panel.CancelAllInvoke();
            if (isOpen)
                panel.SetLabelProperty(FullLevel);
        });
        return panel;
    }

    static SceneObject Tile(KesmirLabel_IOT panel)
    {
        var tile = Card(
            Caption().Lines(1).Bind(out TextView caption),
            Title().Colored(Theme.Primary).Lines(1).Bind(out TextView reading));
        panel.captions.Add(caption);
        panel.readings.Add(reading);
        return tile.Named("Reading").Padding(Theme.WideGap, Theme.WideGap);
    }
}
