namespace Vusk.Tavrel.Foundation;

/// <summary>The tourism layer's switch for the AR-mission mode.</summary>
public static class SetTavrelSettingConfig
{
    /// <summary>Call it before loading the project list; it loads nothing itself.</summary>
    public static void SceneLoading(bool b) => TavrelSettingConfig.isARMissionMode = b;
}
