namespace Dravun.Sample.Platform;

/// <summary>The web pages that the projects' links lead to.</summary>
internal static class VisitorPages
{
    public static SampleReply Find(string name)
    {
        var page = SampleJson.Load<Dictionary<string, string[]>>("platform-pages.json").GetValueOrDefault(name);
        return page is [var title, .. var paragraphs] ? SampleReply.Page(title, paragraphs) : SampleReply.NotFound;
    }
}
