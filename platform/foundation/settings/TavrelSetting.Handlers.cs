namespace Vusk.Tavrel.Foundation;

public partial class TavrelSetting
{
    public void SetLanguage(int i)
    {
        TavrelSettingConfig.Language = i;
        Localization.SelectedLocale = i;
    }

    public void SetLanguage(bool b) => SetLanguage(b ? TavrelTexts.EnglishLocale : TavrelTexts.ChineseLocale);

    public void SetEnableShowViewModePicInScreen(bool b) => TavrelSettingConfig.EnableShowViewModePicInScreen = b;
    public void SetLabelMainAspectRatioModeIsFit(bool b) => TavrelSettingConfig.LabelMainAspectRatioModeIsFit = b;
    public void SetArToUrl(bool b) => TavrelSettingConfig.ArToUrl = b;
    public void SetHorizontalDualEyesVR(bool b) => TavrelSettingConfig.DEV_HorizontalDualEyesVR = b;
    public void SetGPSSimulator(bool b) => TavrelSettingConfig.GPSSimulator = b;
    public void SetDoublePrecisionGPS(bool b) => TavrelSettingConfig.DoublePrecisionGPS = b;
    public void SetModelEditable(bool b) => TavrelSettingConfig.ModelEditable = b;
    public void SetBatterySavingMode(bool b) => TavrelSettingConfig.BatterySavingMode = b;

    public void SetLabelView(TavrelSettingConfig.E_LabelView b) => TavrelSettingConfig.LabelView = b;
    public void SetLabelView(int i) => SetLabelView((TavrelSettingConfig.E_LabelView)i);
    public void SetLabelAREvent(TavrelSettingConfig.E_LabelAREvent b) => TavrelSettingConfig.LabelAREvent = b;
    public void SetLabelAREvent(int i) => SetLabelAREvent((TavrelSettingConfig.E_LabelAREvent)i);

    public void SetCustomIPAddress(InputField input) => TavrelSettingConfig.DEV_CustomIPAddress = input.Text;
    public void SetAutoToVRModeMapID(InputField input) => TavrelSettingConfig.DEV_AutoToVRModeMapID = input.Text;
}
