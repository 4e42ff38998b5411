namespace Dravun.Tests.Support;

/// <summary>The way into the platform, for the journeys that begin inside it.</summary>
public static class ProjectVisits
{
    const double LoadingPatienceSeconds = 120;

    /// <summary>Goes to the project list from wherever the application is, and waits for its rows.</summary>
    public static TavrelMapSystem OpenProjectList(this TestApp app)
    {
        SceneLoader.Load(PlatformScenes.ProjectList);
        app.Step(2);
        app.RunUntilShown("Panel_MapList");
        return SceneObject.Find<TavrelMapSystem>()!;
    }

    /// <summary>Picks a project from the list, and returns as the main scene begins to load it.</summary>
    public static void ChooseProject(this TestApp app, string name)
    {
        var list = app.OpenProjectList();
        list.OnClickProjectListv2(Assert.Single(list.projects, project => project.name == name));
        list.OpenMap();
        app.RunUntilScene("TavrelSDKMainScene");
    }

    /// <summary>Opens a project by its name in the list, and waits until its map is built and uncovered.</summary>
    public static TavrelCore OpenProject(this TestApp app, string name = "Dravun Story House")
    {
        app.ChooseProject(name);
        var core = SceneObject.Find<TavrelCore>()!;
        app.RunUntil(() => !core.et_Loading.SceneObject.Active, LoadingPatienceSeconds);
        return core;
    }
}
