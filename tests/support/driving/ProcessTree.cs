using System.Globalization;

namespace Dravun.Tests.Support;

/// <summary>This process's descendants as the system lists them, whatever started them.</summary>
public static class ProcessTree
{
    // Fields of /proc/PID/stat, counted from the state that follows the command's name.
    const int ParentField = 1;
    const int UserTicksField = 11;
    const int ReapedSystemTicksField = 14;

    /// <param name="OwnTicks">Processor time of the process itself, user and system.</param>
    /// <param name="ReapedTicks">Processor time of its children that ended and were waited for, and of theirs.</param>
    public readonly record struct Member(int Id, int Parent, string CommandLine, long OwnTicks, long ReapedTicks);

    /// <summary>The process now; null once it has gone.</summary>
    public static Member? Read(int id)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{id}/stat");

            // The command's name is in parentheses and may hold either.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            long Ticks(int field) => long.Parse(fields[field], CultureInfo.InvariantCulture);
            var line = File.ReadAllText($"/proc/{id}/cmdline").Replace('\0', ' ').Trim();
            return new Member(
                id, (int)Ticks(ParentField), line, Ticks(UserTicksField) + Ticks(UserTicksField + 1),
                Ticks(ReapedSystemTicksField - 1) + Ticks(ReapedSystemTicksField));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Children, their children and so on, alive or ended and not yet waited for.</summary>
    public static List<Member> Descendants(int root)
    {
        var found = new List<Member>();
        var parents = new Queue<int>([root]);
        while (parents.TryDequeue(out var parent))
        {
            foreach (var child in ChildrenOf(parent))
            {
                if (Read(child) is { } member)
                {
                    found.Add(member);
                    parents.Enqueue(child);
                }
            }
        }

        return found;
    }

    // Each thread lists the children that it started; reading those few files costs far less than every process's.
    static List<int> ChildrenOf(int id)
    {
        var children = new List<int>();
        try
        {
            foreach (var thread in Directory.EnumerateDirectories($"/proc/{id}/task"))
            {
                foreach (var word in File.ReadAllText(Path.Join(thread, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    children.Add(int.Parse(word, CultureInfo.InvariantCulture));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The process or one of its threads ended while it was being read.
        }

        return children;
    }

    /// <summary>The command lines of this process's descendants.</summary>
    public static List<string> Commands() => Descendants(Environment.ProcessId).ConvertAll(member => member.CommandLine);
}
