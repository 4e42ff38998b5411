namespace Dravun.Tests.Support;

/// <summary>Labels whose content is a customisation block, put on the map that is open.</summary>
public static class CustomLabels
{
    public const string MediaPath = "/media/platform/";

    public static string MediaUrl(string name) => TavrelNetworking.MainUrl + MediaPath + name;

    /// <summary>The view of one of the open map's own labels.</summary>
    public static T ViewOf<T>(int labelId) where T : class =>
        TavrelCore.currentMap!.labels.Single(label => label.id == labelId).obj!.Require<T>();

    public static TavrelLabelMediaPlayer AddPlayer(this TavrelCore core, string url, params string[] keys) =>
        Add(core, "#[MediaPlayer]", [$"video_url={url}", .. keys]).Require<TavrelLabelMediaPlayer>();

    public static TavrelLabelModel AddModel(this TavrelCore core, string url, params string[] keys) =>
        Add(core, "#[Model]", [$"url={url}", .. keys]).Require<TavrelLabelModel>();

    /// <summary>A model whose named materials show pictures from a data source.</summary>
    public static TavrelLabelModel AddPictureWall(this TavrelCore core, string url, params string[] keys) =>
        Add(core, "#[Model]#[DataVisualization]", [$"url={url}", .. keys]).Require<TavrelLabelModel>();

    // Each key is written "name=value".
    static SceneObject Add(TavrelCore core, string tag, string[] keys)
    {
        var labels = TavrelCore.currentMap!.labels;
        var items = keys.Select(key => key.Split('=', 2)).Select(key => new Label.Main { header = key[0], text = key[1] });
        var label = new Label { id = 9000 + labels.Count, coordinate = "50,50", height = "1", tag = tag, Type = labels[0].Type };
        label.timeline.Add(new Label.Timeline { mains = [.. items] });
        labels.Add(label);
        return core.CreateLabel(label)!;
    }
}
