namespace Vusk.Tavrel.Core;

/// <summary>The platform's scenes. An application enters by loading the project list.</summary>
public static class PlatformScenes
{
    public const string ProjectList = "Tavrel/Scene/TavrelSDKProjectList";
    public const string Main = "Tavrel/Scene/TavrelSDKMainScene";

    public static void Register()
    {
        SceneLoader.Register(Main, MainSceneLayout.Build);
    }
}
