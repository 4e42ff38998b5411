namespace Vusk.Tavrel.Foundation;

/// <summary>
/// An INI document: global pairs, named groups of pairs, and "#" comments that belong to what follows them.
/// Names are case-sensitive, nothing is trimmed and order is kept. Threads may share a document.
/// </summary>
public partial class IniParser
{
    // Locks nest in this order: groups, global pairs, end comments, a group's pairs, comments.
    readonly LockedList<Group> groups = new();
    readonly Group global = new("global");
    readonly LockedList<string> endComments = new();

    public IniParser()
    {
    }

    /// <summary>Loads the file; a missing one gives an empty document that saves to that path.</summary>
    public IniParser(string path) => Load(path);

    public string? Path { get; private set; }

    public bool Load(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        return Load();
    }

    /// <summary>False, leaving the document as it was, when the file is missing or unreadable.</summary>
    public bool Load() => File.Exists(Path) && TryFile(path => Load(File.ReadAllLines(path)));

    public void Load(TextReader reader)
    {
        List<string> lines = [];
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        Load(lines);
    }

    public bool Save(bool split = true) => Save(comments: true, split);

    public bool Save(bool comments, bool split) =>
        TryFile(path => AtomicFile.WriteText(path, string.Concat(ToLines(comments, split).Select(line => line + "\n"))));

    public override string ToString() => string.Join('\n', ToLines());

    bool TryFile(Action<string> use)
    {
        if (Path is null)
            return false;
        try
        {
            use(Path);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return false;
        }
    }

    void WithWholeDocument(Action action)
    {
        lock (groups)
        {
            lock (global.Pairs)
            {
                lock (endComments)
                    action();
            }
        }
    }
}
