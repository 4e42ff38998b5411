namespace Vusk.Tavrel.Core;

/// <summary>The platform's scenes, and its way back to the application around it.</summary>
public static class PlatformScenes
{
    public const string ProjectList = "Tavrel/Scene/TavrelSDKProjectList";
    public const string Main = "Tavrel/Scene/TavrelSDKMainScene";

    /// <summary>The code of the language that the visitor chose in the application.</summary>
    public static string HostLanguage => Preferences.GetString("Lang");

    public static string HostHome => "HomeScene" + HostLanguage;

    /// <summary>Adds the scenes to the list and starts listening for deep links.</summary>
    public static void Register()
    {
        SceneLoader.Register(ProjectList, ProjectListLayout.Build);
        SceneLoader.Register(Main, MainSceneLayout.Build);
        SceneLoader.Register(TavrelDebug.SceneName, DebugSceneLayout.Build);
        SceneObject.Create("Tavrel Deep Link").Add<TavrelDeepLink>();
    }
}
