using System.Runtime.CompilerServices;

namespace Vusk.Tavrel.Foundation;

// The settings that live in the preference store, each under its own name. The first read stores the default.
public static partial class TavrelSettingConfig
{
    public static bool DEV_Mode { get => GetFlag(false); set => SetFlag(value); }

    /// <summary>Replaces the back-end's configured address unless it is blank.</summary>
    public static string DEV_CustomIPAddress { get => GetText(""); set => SetText(value); }

    /// <summary>Starts the main scene in VR unless it is blank or "-1".</summary>
    public static string DEV_AutoToVRModeMapID { get => GetText("-1"); set => SetText(value); }

    public static bool DEV_HorizontalDualEyesVR { get => GetFlag(true); set => SetFlag(value); }

    public static bool DoublePrecisionGPS { get => GetFlag(true); set => SetFlag(value); }

    /// <summary>Links in labels open from the AR view too.</summary>
    public static bool ArToUrl { get => GetFlag(true); set => SetFlag(value); }

    /// <summary>Model and media player labels show as plain content, so that their settings can be edited.</summary>
    public static bool ModelEditable { get => GetFlag(false); set => SetFlag(value); }

    public static bool BatterySavingMode { get => GetFlag(false); set => SetFlag(value); }

    static bool GetFlag(bool defaultValue, [CallerMemberName] string key = "")
    {
        if (!Preferences.HasKey(key))
            SetFlag(defaultValue, key);
        return Preferences.GetInt(key) == 1;
    }

    static string GetText(string defaultValue, [CallerMemberName] string key = "")
    {
        if (!Preferences.HasKey(key))
            SetText(defaultValue, key);
        return Preferences.GetString(key);
    }

    static void SetFlag(bool value, [CallerMemberName] string key = "") => Preferences.SetInt(key, value ? 1 : 0);

    static void SetText(string value, [CallerMemberName] string key = "") => Preferences.SetString(key, value);
}
