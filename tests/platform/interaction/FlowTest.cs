/*
 * Sets up the static state that flows read, a project with two missions and a map with one label
 * and one guide, and then builds a scene holding only the tips and the engine. Derived tests add
 * records, play scripts and read the log through Played. xUnit creates a new instance for each
 * test case, so each starts from fresh records.
 */
namespace Dravun.Tests.Platform;

/// <summary>A flow engine on a small project, without the main scene. Scripts are written with "|" between their lines.</summary>
public abstract class FlowTest : IDisposable
{
    protected FlowTest()
    {
        TavrelCore.project = Project;
        TavrelCore.currentMap = new Map { labels = [Label], guide = [Guide] };
        // This is the same list that AddRecord extends, so records added later are visible to the
        // engine at once.
        TavrelInteract.interacts = Project.interact;
        // Both missions have a level 4, which lets tests tell whether a command follows the
        // current mission.
        Project.missions = [new() { id = 1, subMissions = [Level] }, new() { id = 2, subMissions = [new() { level_id = 4 }] }];
        Project.SetMission(1);
        SceneLoader.Build(() =>
        {
            TipsLayout.Build();
            SceneObject.Draft("Interact").With(Flows);
        });
    }

    /// <summary>
    /// Initializers run in textual order before the constructor body, so the runtime is started
    /// before the engine and the records are created.
    /// </summary>
    protected TestRuntime Runtime { get; } = TestRuntime.Start();

    protected TavrelInteract Flows { get; } = new();

    protected Project Project { get; } = new() { id = "1", com_ID = "7" };

    protected Label Label { get; } = new() { id = 7, title = "Hall" };

    protected Guide Guide { get; } = new() { id = 3 };

    protected Project.Mission.SubMission Level { get; } = new() { level_id = 4, addtime = "2026-03-01 09:00:00" };

    /// <summary>The command lines that have run, as the log tells them.</summary>
    protected string Played => string.Join('|', Runtime.Logged
        .Select(entry => entry.Message.Split("Play Interact: "))
        .Where(parts => parts.Length > 1)
        .Select(parts => parts[1]));

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<string> Lines(string script) => [.. script.Split('|')];

    protected void Play(string script) => Flows.PlayInteract(Lines(script));

    protected Interact AddRecord(int id, string type, string? script = null)
    {
        // Without a script the flow stays null, not empty, which lets a record offer only its
        // extension.
        var record = new Interact { id = id, type = type, flow = script is null ? null : new() { flow = Lines(script) } };
        Project.interact.Add(record);
        return record;
    }
}
