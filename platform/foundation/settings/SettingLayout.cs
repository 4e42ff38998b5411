/*
 * Builds the settings page as a tree of nodes and wires it to a TavrelSetting. Build creates that
 * object first; the section builders then pass its methods to the controls as handlers and store
 * the controls in its fields through Bind. The object is finally attached to the hidden overlay.
 * Small row helpers at the end give the sections their shared look and behaviour.
 */
namespace Vusk.Tavrel.Foundation;

/// <summary>The settings page's look. It starts closed; bind a button to <see cref="TavrelSetting.Open"/>.</summary>
public static class SettingLayout
{
    public static SceneObject Build(out TavrelSetting setting)
    {
        // Has to exist before the sections are built, since they write their controls into its
        // fields. Those fields are passed as out arguments, so turning one into a property would
        // not compile.
        var page = setting = new TavrelSetting();
        return Overlay("Settings", OverlayOrder.Menu, Page(
                AppBar("", page.Close).Localized("Setting_Title"),
                Scroll(Column(UserSection(page), DeveloperSection(page), VersionLine(page)).Gap().Padding(Theme.Margin, 0)))
            .Animated(PanelMotion.FromRight).Hidden().With(page));
    }

    static SceneObject UserSection(TavrelSetting page) => Column(
        SectionTitle("Setting_General"),
        Card(
            Described(Icons.Translate, "Setting_Language", Switch(page.SetLanguage).Bind(out page.Tgl_Language)),
            Divider(),
            Described(Icons.EyeOutline, "Setting_ViewModePicture",
                Switch(page.SetEnableShowViewModePicInScreen).Bind(out page.Tgl_EnableShowViewModePicInScreen)),
            Divider(),
            Described(Icons.FitToScreenOutline, "Setting_FitPictures",
                Switch(page.SetLabelMainAspectRatioModeIsFit).Bind(out page.Tgl_LabelMainAspectRatioModeIsFit)),
            Divider(),
            Described(Icons.LinkVariant, "Setting_ArToUrl", Switch(page.SetArToUrl).Bind(out page.Tgl_ArToUrl))));

    /// <summary>
    /// A tap on the title runs ClearDevelopMode, the counterpart of the tap on the version line.
    /// The AR-mission switch is the only one here that bypasses the page and writes straight to the
    /// platform's settings. The section itself is bound too, so that the page can reach it as a
    /// whole.
    /// </summary>
    static SceneObject DeveloperSection(TavrelSetting page) => Column(
        SectionTitle("Setting_Developer").Named("DeveloperTitle").Quietly(page.ClearDevelopMode),
        Card(
            FieldRow("Setting_CustomAddress", page.SetCustomIPAddress, out page.Input_CustomIPAddress),
            FieldRow("Setting_AutoVR", page.SetAutoToVRModeMapID, out page.Input_AutoToVRModeMapID),
            Divider(),
            Plain("Setting_DualEyes", Switch(page.SetHorizontalDualEyesVR).Bind(out page.Tgl_HorizontalDualEyesVR)),
            Plain("Setting_GPSSimulator", Switch(page.SetGPSSimulator).Bind(out page.Tgl_GPSSimulator)),
            Plain("Setting_DoublePrecision", Switch(page.SetDoublePrecisionGPS).Bind(out page.Tgl_DoublePrecisionGPS)),
            Plain("Setting_ModelEditable", Switch(page.SetModelEditable).Bind(out page.Tgl_ModelEditable)),
            Plain("Setting_BatterySaving", Switch(page.SetBatterySavingMode).Bind(out page.Tgl_BatterySavingMode)),
            Plain("Setting_ARMissionMode", Switch(SetTavrelSettingConfig.SceneLoading).Bind(out page.Tgl_ARMissionMode)),
            Divider(),
            ListRow(Icons.Tools, "", page.OpenDeveloperTools).Named("DeveloperTools").Localized("Setting_DeveloperTools"))
        .Padding(0, Theme.SmallGap))
        .Bind(out page.DeveloperSection);

    /// <summary>
    /// Tapping the version runs DevelopMode. The word before the number is looked up once, while
    /// the page is being built.
    /// </summary>
    static SceneObject VersionLine(TavrelSetting page) =>
        Centred(Caption().With(new GetCurrentVersion { prefix = TavrelTexts.Get("Setting_VersionWord") + " " }))
            .Named("Version").Height(Theme.AppBarHeight).Quietly(page.DevelopMode);

    static SceneObject SectionTitle(string key) =>
        Row(Strong().Colored(Theme.Muted).Localized(key)).Height(Theme.TapSize).Padding(Theme.SmallGap, 0);

    /// <summary>
    /// A switch row with an icon and an explanatory second line. The key yields both texts:
    /// "Setting_Language" names the row and "Setting_LanguageHint" explains it, so a new row needs
    /// both entries.
    /// </summary>
    static SceneObject Described(Icons icon, string key, SceneObject control)
    {
        // The empty fourth argument is the detail text; the next step relies on the row having a
        // Column/Detail child to put the hint into.
        var row = SwitchRow(ListRow(icon, "", null, "", control), key, control);
        row.Child("Column/Detail")!.Localized(key + "Hint");
        return row;
    }

    /// <summary>
    /// A switch row without icon or hint, so its key needs no "Hint" entry.
    /// </summary>
    static SceneObject Plain(string key, SceneObject control) =>
        SwitchRow(ListRow(null, "", null, trailing: control), key, control).Padding(Theme.WideGap, 0);

    // The whole row operates its switch.
    static SceneObject SwitchRow(SceneObject row, string key, SceneObject control) =>
        row.Localized(key).OnClick(() => control.Set<Toggle>(toggle => toggle.IsOn = !toggle.IsOn));

    // Stored when the editing ends: a half-typed address must not receive the user's token.
    static SceneObject FieldRow(string key, Action<InputField> store, out InputField input) => Column(
            Body().Localized(key),
            Field().Named(key).Localized(key + "Hint").Bind(out input)
                .Set<InputField>(field => field.OnEndEdit.Bind(_ => store(field))))
        .Gap(Theme.SmallGap).Padding(Theme.WideGap, Theme.Gap);

    // A tap target that does not give itself away.
    static SceneObject Quietly(this SceneObject node, Action onTap) =>
        node.OnClick(onTap).Set<Button>(button => button.ShowsState = false);
}
