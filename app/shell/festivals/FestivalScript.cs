namespace Dravun.Shell;

/// <summary>Puts the fixed festival buttons in the order of the almanac.</summary>
public sealed class FestivalScript : Component
{
    public FestivalButton[] festivalGO = [];

    protected override void OnStart() => StartTask(GetNewsList);

    async Task GetNewsList()
    {
        var request = TourRequest.Get("GetFestivalAlmanacList").Language(LanguageMapping.ChineseOnly);
        var titlename = ListCuts.Texts.Apply(await request.Quiet().Send() ?? "").Members("Title").Select(title => title.Value);
        foreach (var (position, title) in titlename.Take(festivalGO.Length).Index())
        {
            foreach (var button in festivalGO.Where(button => title.Contains(button.festialname, StringComparison.Ordinal)))
                button.SceneObject.SiblingIndex = position;
        }
    }
}

public sealed class FestivalButton : Component
{
    /// <summary>The Chinese name by which the almanac's titles mention the festival.</summary>
    public string festialname = "";
}
