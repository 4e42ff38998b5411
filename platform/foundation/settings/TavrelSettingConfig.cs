namespace Vusk.Tavrel.Foundation;

/// <summary>The platform's settings. These live in "config.ini", which is read anew for every value.</summary>
public static partial class TavrelSettingConfig
{
    public enum E_LabelView { Box, Circle }

    public enum E_LabelAREvent { OpenLabel, PlayAnim }

    const string UserGroup = "Tavrel";
    const string DeveloperGroup = "TavrelDev";

    /// <summary>Set by the tourism layer before it opens the platform; never stored.</summary>
    public static bool isARMissionMode;

    public static string path => AppFolders.Data + "/config.ini";

    /// <summary>A locale of <see cref="TavrelTexts"/>. It follows the system's language until the user chooses.</summary>
    public static int Language
    {
        get => GetInt(nameof(Language), Device.Language == "en" ? TavrelTexts.EnglishLocale : TavrelTexts.ChineseLocale);
        set => SetNumber(nameof(Language), value);
    }

    public static bool IsEnglish => Language == TavrelTexts.EnglishLocale;

    public static bool EnableShowViewModePicInScreen
    {
        get => GetKey(nameof(EnableShowViewModePicInScreen), "0") == "1";
        set => SetKey(nameof(EnableShowViewModePicInScreen), SwitchText(value));
    }

    /// <summary>A label's pictures fit inside their box instead of filling it.</summary>
    public static bool LabelMainAspectRatioModeIsFit
    {
        get => GetKey(nameof(LabelMainAspectRatioModeIsFit), "0") == "1";
        set => SetKey(nameof(LabelMainAspectRatioModeIsFit), SwitchText(value));
    }

    public static float UIScaleRatio
    {
        get => GetFloat(nameof(UIScaleRatio), 1);
        set => SetNumber(nameof(UIScaleRatio), value);
    }

    public static float UIIconWithText
    {
        get => GetFloat(nameof(UIIconWithText), 1);
        set => SetNumber(nameof(UIIconWithText), value);
    }

    public static int UIColor
    {
        get => GetInt(nameof(UIColor), 1);
        set => SetNumber(nameof(UIColor), value);
    }

    public static E_LabelView LabelView
    {
        get => (E_LabelView)GetInt(nameof(LabelView), 0);
        set => SetNumber(nameof(LabelView), (int)value);
    }

    public static E_LabelAREvent LabelAREvent
    {
        get => (E_LabelAREvent)GetInt(nameof(LabelAREvent), 0);
        set => SetNumber(nameof(LabelAREvent), (int)value);
    }

    /// <summary>The device's position is simulated, starting at the project's centre.</summary>
    public static bool GPSSimulator
    {
        get => GetDevKey(nameof(GPSSimulator), "0") == "1";
        set => SetDevKey(nameof(GPSSimulator), SwitchText(value));
    }

    public static string GetKey(string key, string defaultValue) =>
        new IniParser(path).GetStringOrDefault(UserGroup, key, defaultValue);

    public static string GetDevKey(string key, string defaultValue) =>
        new IniParser(path).GetStringOrDefault(DeveloperGroup, key, defaultValue);

    public static void SetKey(string key, string value) => Write(UserGroup, key, value);

    public static void SetDevKey(string key, string value) => Write(DeveloperGroup, key, value);

    static int GetInt(string key, int defaultValue) => Numbers.ToInt(GetKey(key, ""), defaultValue);

    static float GetFloat(string key, float defaultValue) => Numbers.ToFloat(GetKey(key, ""), defaultValue);

    static void SetNumber(string key, IFormattable value) => SetKey(key, Numbers.Text(value));

    static string SwitchText(bool isOn) => isOn ? "1" : "0";

    static void Write(string group, string key, string value)
    {
        var document = new IniParser(path);
        document.Set(group, key, value);
        if (!document.Save())
            Log.Warning($"The setting {key} could not be written to {path}.");
    }
}
