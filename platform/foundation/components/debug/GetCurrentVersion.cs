namespace Vusk.Tavrel.Foundation;

/// <summary>Shows the application's version in its object's text when it wakes.</summary>
public sealed class GetCurrentVersion : Component
{
    public string prefix = "version ";
    public bool isDevelop;
    public string suffix = "";

    public string VersionLine(string version) => prefix + version + (isDevelop ? " beta" : "") + suffix;

    protected override void OnWake() => Get<TextView>()?.Text = VersionLine(Device.AppVersion);
}
