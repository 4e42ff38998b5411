namespace Dravun.Shell;

/// <summary>Four fixed news cells. Those for which no record arrives stay hidden.</summary>
public sealed class NewsBlock(IReadOnlyList<NewsInfoScript> cells, LoadStatus status)
{
    public const int CellCount = 4;

    const int EnvelopeTokens = 4;

    public IReadOnlyList<NewsInfoScript> Cells => cells;

    public static TourRequest Request(LanguageMapping language) =>
        TourRequest.Get("GetNewsList").Language(language).Field("Top", $"{CellCount}");

    /// <summary>Fills the cells, then loads their pictures one after another. A null tag leaves the cell's as it is.</summary>
    public async Task Load(Func<Task<string?>> fetch, Func<string, string?> tagOf)
    {
        await status.During(async () => Fill(await fetch() ?? "", tagOf), isEmpty: () => !cells[0].SceneObject.Active);
        foreach (var cell in cells)
            await cell.GetTexture();
    }

    void Fill(string reply, Func<string, string?> tagOf)
    {
        var tokens = ListCuts.Texts.Apply(reply);
        var recordCount = (tokens.Count - EnvelopeTokens) / NewsRecord.TokenCount;
        foreach (var (index, cell) in cells.Take(recordCount).Index())
        {
            var news = NewsRecord.At(tokens, EnvelopeTokens + (index * NewsRecord.TokenCount));
            var tag = tagOf(news.Type) ?? cell.tagtext.Text;
            cell.Show(news with { Title = news.Title.Cleaned(), Summary = news.Summary.Cleaned(), Type = tag });
            cell.SceneObject.Show();
        }
    }
}
