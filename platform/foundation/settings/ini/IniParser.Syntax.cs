namespace Vusk.Tavrel.Foundation;

public partial class IniParser
{
    /// <summary>Replaces the document. Lines that are no comment, group or pair are dropped.</summary>
    public void Load(IEnumerable<string> lines) => WithWholeDocument(() =>
    {
        groups.Clear();
        global.Pairs.Clear();
        endComments.Clear();

        var current = global;
        List<string> pending = [];
        foreach (var line in lines)
        {
            switch (line)
            {
                case ['#', .. var comment]:
                    pending.Add(comment);
                    break;
                case "[]":
                    current = global;
                    break;
                case ['[', .. var name, ']']:
                    current = groups.Add(new Group(name));
                    current.AddComments(pending);
                    pending.Clear();
                    break;
                case not null when line.Split('=', 2) is [{ Length: > 0 } key, var value]:
                    current.Set(new Pair(key, value, pending));
                    pending.Clear();
                    break;
            }
        }
        endComments.AddRange(pending);
    });

    public string[] ToLines(bool split = true) => ToLines(comments: true, split);

    /// <param name="split">Puts an empty line before each group and each run of comments, if comments are written.</param>
    public string[] ToLines(bool comments, bool split)
    {
        List<string> lines = [];
        WithWholeDocument(() =>
        {
            WritePairs(global);
            foreach (var group in groups.ToArray())
            {
                WriteComments(group.GetComments(), alwaysSplit: true);
                lines.Add($"[{group.Name}]");
                WritePairs(group);
            }
            WriteComments(endComments.ToArray());
        });
        return [.. lines];

        void WritePairs(Group group)
        {
            foreach (var pair in group)
            {
                WriteComments(pair.GetComments());
                lines.Add($"{pair.Name}={pair.Get()}");
            }
        }

        void WriteComments(string[] texts, bool alwaysSplit = false)
        {
            if (!comments)
                return;
            if (split && (alwaysSplit || (texts.Length > 0 && lines.Count > 0)))
                lines.Add("");
            lines.AddRange(texts.Select(text => "#" + text));
        }
    }
}
