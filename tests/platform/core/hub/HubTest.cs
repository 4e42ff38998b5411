using Dravun.Sample;

namespace Dravun.Tests.Platform;

/// <summary>A signed-in guest who opens the main scene as the project list would.</summary>
public abstract class HubTest : IDisposable
{
    protected const string House = "story-house";
    protected const string Park = "clearbrook-park";

    protected HubTest()
    {
        App = TestApp.Start(scene: "StartScene");
        SceneLoader.Register("Nowhere", () => { });
        LeaveWithoutUnloading();
        App.SignInAsGuest();
    }

    protected TestApp App { get; }

    protected static TavrelCore Core => SceneObject.Find<TavrelCore>()!;

    protected static Project Opened => TavrelCore.project!;

    protected static Map CurrentMap => TavrelCore.currentMap!;

    /// <summary>The API calls since the scene was last entered, as "folder/page".</summary>
    protected List<string> Calls => [.. ApiRequests.Select(CallOf)];

    protected IEnumerable<SampleRequest> ApiRequests => App.Requests.Where(request => request.Method == "POST");

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string CallOf(SampleRequest request) =>
        request.Route.Split(TavrelNetworking.versionAPI + "/")[^1].Replace(".php", "");

    protected static Label LabelOf(int id) => Opened.map.SelectMany(map => map.labels).Single(label => label.id == id);

    /// <summary>Hands a project over to the main scene, after any changes to its record.</summary>
    protected Project Choose(string code, Action<Project>? change = null)
    {
        var chosen = App.Ask<ProjectsPost>("project/project.php", "project_id=" + code).project[0];
        change?.Invoke(chosen);
        Preferences.SetString(ProjectCache.ChosenProjectKey, Json.Write(chosen));
        return chosen;
    }

    protected void Enter()
    {
        App.Sample.ClearRequests();
        SceneLoader.Load(PlatformScenes.Main);
        App.Step();
    }

    /// <summary>Enters the scene with the chosen project and runs until it is built.</summary>
    protected void Open()
    {
        Enter();
        RunUntilUncovered();
    }

    protected void Open(string code, Action<Project>? change = null)
    {
        Choose(code, change);
        Open();
    }

    protected void RunUntilUncovered() => App.RunUntil(() => !Core.et_Loading.SceneObject.Active);

    protected void LeaveWithoutUnloading()
    {
        SceneLoader.Load("Nowhere");
        App.Step(2);
    }

    /// <summary>Has the back-end answer a call with this record.</summary>
    protected IDisposable Answer(string call, object reply) => App.Sample.Intercept(call + ".php", SampleReply.Json(reply));

    protected IDisposable WithSwitches(object switches) =>
        Answer("custom_mode_select", new { status = 200, project = new[] { switches } });
}
