namespace Vusk.Runtime.Devices;

public static partial class Device
{
    /// <summary>The application's version as "major.minor.patch".</summary>
    public static string AppVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The phone's system language as a lower-case code such as "en" or "zh".</summary>
    public static string Language => Phone.Language;
}
