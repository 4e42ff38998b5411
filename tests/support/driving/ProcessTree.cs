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
        var everyone = Directory.EnumerateDirectories("/proc")
            .Select(folder => int.TryParse(Path.GetFileName(folder), out var id) ? Read(id) : null)
            .OfType<Member>()
            .ToLookup(member => member.Parent);
        var found = new List<Member>();
        var parents = new Queue<int>([root]);
        while (parents.TryDequeue(out var parent))
        {
            foreach (var child in everyone[parent])
            {
                found.Add(child);
                parents.Enqueue(child.Id);
            }
        }

        return found;
    }

    /// <summary>The command lines of this process's descendants.</summary>
    public static List<string> Commands() => Descendants(Environment.ProcessId).ConvertAll(member => member.CommandLine);
}
