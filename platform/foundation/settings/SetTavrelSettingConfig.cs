namespace Vusk.Tavrel.Foundation;

/// <summary>The tourism layer's switches into the platform's settings: the AR-mission mode and the language.</summary>
public static class SetTavrelSettingConfig
{
    /// <summary>Call it before loading the project list; it loads nothing itself.</summary>
    public static void SceneLoading(bool b) => TavrelSettingConfig.isARMissionMode = b;

    /// <summary>Lets the platform's messages follow the language that the visitor chose for the application.</summary>
    public static void FollowAppLanguage(bool isChinese) =>
        TavrelSettingConfig.Language = isChinese ? TavrelTexts.ChineseLocale : TavrelTexts.EnglishLocale;
}
