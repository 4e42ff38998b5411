namespace Vusk.Tavrel.Foundation;

/// <summary>The settings page. Its developer section is switched on and off by a long run of taps.</summary>
public sealed partial class TavrelSetting : Component
{
    const int TapsBeforeDeveloperMode = 37;
    const int TapsBeforeLeavingIt = 13;
    const float ToastSeconds = 2;

    public Toggle Tgl_Language = null!;
    public Toggle Tgl_EnableShowViewModePicInScreen = null!;
    public Toggle Tgl_LabelMainAspectRatioModeIsFit = null!;
    public Toggle Tgl_ArToUrl = null!;

    /// <summary>Holds the rows of the controls below.</summary>
    public SceneObject DeveloperSection = null!;
    public InputField Input_CustomIPAddress = null!;
    public InputField Input_AutoToVRModeMapID = null!;
    public Toggle Tgl_HorizontalDualEyesVR = null!;
    public Toggle Tgl_GPSSimulator = null!;
    public Toggle Tgl_DoublePrecisionGPS = null!;
    public Toggle Tgl_ModelEditable = null!;
    public Toggle Tgl_BatterySavingMode = null!;

    /// <summary>Not stored: it holds from the next opening of a project until the application ends.</summary>
    public Toggle Tgl_ARMissionMode = null!;

    int clickCount;
    int clickCountB;

    public void Open() => SceneObject.Require<PanelTween>().Open();

    public void Close() => SceneObject.Require<PanelTween>().Close();

    /// <summary>Leaves for the developer tools, which come back here.</summary>
    public void OpenDeveloperTools() => TavrelDebug.Open();

    public void DevelopMode()
    {
        if (clickCount < TapsBeforeDeveloperMode)
        {
            clickCount++;
        }
        else if (!TavrelSettingConfig.DEV_Mode)
        {
            TavrelSettingConfig.DEV_Mode = true;
            TavrelTips.ToastLocalize(TavrelTips.E_Toast.DeveloperModeOpen, ToastSeconds);
            Refresh();
            clickCount = 0;
        }
    }

    /// <summary>Leaving developer mode drops the address override. The other developer settings keep their values.</summary>
    public void ClearDevelopMode()
    {
        if (!TavrelSettingConfig.DEV_Mode || clickCountB++ < TapsBeforeLeavingIt)
            return;

        TavrelTips.ToastLocalize(TavrelTips.E_Toast.DeveloperModeClose, ToastSeconds);
        TavrelSettingConfig.DEV_Mode = false;
        TavrelSettingConfig.DEV_CustomIPAddress = "";
        Refresh();
        clickCountB = 0;
    }

    protected override void OnEnable() => Refresh();

    // Silently, or merely opening the page would write the file and change the locale.
    void Refresh()
    {
        DeveloperSection.SetActive(TavrelSettingConfig.DEV_Mode);
        Tgl_Language.SetSilently(TavrelSettingConfig.IsEnglish);
        Tgl_EnableShowViewModePicInScreen.SetSilently(TavrelSettingConfig.EnableShowViewModePicInScreen);
        Tgl_LabelMainAspectRatioModeIsFit.SetSilently(TavrelSettingConfig.LabelMainAspectRatioModeIsFit);
        Input_CustomIPAddress.SetSilently(TavrelSettingConfig.DEV_CustomIPAddress);
        Input_AutoToVRModeMapID.SetSilently(TavrelSettingConfig.DEV_AutoToVRModeMapID);
        Tgl_HorizontalDualEyesVR.SetSilently(TavrelSettingConfig.DEV_HorizontalDualEyesVR);
        Tgl_GPSSimulator.SetSilently(TavrelSettingConfig.GPSSimulator);
        Tgl_DoublePrecisionGPS.SetSilently(TavrelSettingConfig.DoublePrecisionGPS);
        Tgl_ArToUrl.SetSilently(TavrelSettingConfig.ArToUrl);
        Tgl_ModelEditable.SetSilently(TavrelSettingConfig.ModelEditable);
        Tgl_BatterySavingMode.SetSilently(TavrelSettingConfig.BatterySavingMode);
        Tgl_ARMissionMode.SetSilently(TavrelSettingConfig.isARMissionMode);
    }
}
