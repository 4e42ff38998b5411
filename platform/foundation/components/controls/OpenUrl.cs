namespace Vusk.Tavrel.Foundation;

/// <summary>Opens a link or a scene, for controls to be bound to.</summary>
public sealed class OpenUrl : Component
{
    public static void SceneLoading(string s) => SceneLoader.Load(s);

    public static void SceneLoading(int i) => SceneLoader.Load(i);

    public void GoUrl(string? url) => Device.OpenUrl(url);

    public void SceneLoad(string s) => SceneLoading(s);

    public void SceneLoad(int i) => SceneLoading(i);
}
