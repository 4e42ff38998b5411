namespace Vusk.Tavrel.Foundation;

// Ways out of a platform scene, for the project list, the hub, labels and flows.
public partial class TavrelSetting
{
    const string AppLinkEnding = "?linkto=app";

    public static void OpentheUrl(string? s) => Device.OpenUrl(s);

    public static void OpentheUrlWithSafari(string? s) => Device.OpenUrl(s);

    /// <summary>Opens an authored link, without the ending that marks it as one for another app.</summary>
    public static void OpentheUrlCustom(string? s) =>
        Device.OpenUrl(s?.EndsWith(AppLinkEnding, StringComparison.Ordinal) == true ? s[..^AppLinkEnding.Length] : s);

    public void OpenUrl(string? s) => OpentheUrl(s);

    public void OpenUrlWithSafari(string? s) => OpentheUrlWithSafari(s);

    public void LoadScene(int i) => SceneLoader.Load(i);

    public void LoadScene(string s) => SceneLoader.Load(s);
}
