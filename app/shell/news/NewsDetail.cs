namespace Dravun.Shell;

/// <summary>What the detail reply says about one news. A member that it lacks is empty.</summary>
public sealed class NewsDetail
{
    static readonly ReplyCut Cut = new(
        "\"Datas\":{", "[],", ":[\"", "\"],\"", "\":\"", "\",\"", "\"}}", "\"}],\"", "Files\":[{\"Name")
    {
        HoldsBlanks = true,
    };

    readonly Dictionary<string, string> members = [];

    public NewsDetail(string reply)
    {
        var tokens = Cut.Apply(reply.InnerText());
        for (var place = 0; place + 1 < tokens.Count; place++)
        {
            // The cut leaves quotes on some keys. It leaves the colon only where an empty list stood for the value.
            var key = tokens[place].Trim('"');
            if (key is "ImgURLs" or "Date" or "Title" or "Type" or "Content" or "ShareURL")
                members[key] = tokens[++place];
            else if (key == "URL" && place > 0)
                Attachments.Add((tokens[place - 1], tokens[++place].Split('"')[0]));
        }
    }

    public string Title => Member("Title");

    public string Date => Member("Date");

    public string Type => Member("Type");

    public string Content => Member("Content").Cleaned();

    public string ShareUrl => Member("ShareURL");

    public string FirstPictureUrl => Member("ImgURLs");

    public List<(string Name, string Url)> Attachments { get; } = [];

    string Member(string key) => members.GetValueOrDefault(key, "");
}
