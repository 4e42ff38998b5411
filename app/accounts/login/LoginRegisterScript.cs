namespace Dravun.Accounts;

/// <summary>The login scene: its start, the policy consent and the ways out.</summary>
public sealed partial class LoginRegisterScript : PanelOpener
{
    const string AgreeAllPolicyKey = "AgreeAllPolicy";

    public SceneObject PanelPolicy = null!;
    public Toggle RememberToggle = null!;
    public Toggle AutoLoginToggle = null!;
    public InputField AccountInputer = null!;
    public InputField PWInputer = null!;
    public IconView accountviewbutton = null!;
    public IconView pwviewbutton = null!;

    public void OnRememberToggleCall() => Store(SignIn.RememberLoginKey, RememberToggle);

    public void OnAutoLoginToggleCall() => Store(SignIn.AutoLoginKey, AutoLoginToggle);

    public void OnAccountInputFieldSee() => AccountForms.SwitchMask(AccountInputer, accountviewbutton);

    public void OnPWInputFieldSee() => AccountForms.SwitchMask(PWInputer, pwviewbutton);

    /// <summary>Leaves the sign-in keys alone, so a visitor who was signed in stays so.</summary>
    public void OnGuestLogin() => GoHome();

    public void OnAgreeLink(string url) => Device.OpenUrl(url);

    public void OnAgreeAll()
    {
        Preferences.SetString(AgreeAllPolicyKey, "true");
        PanelPolicy.Hide();
    }

    protected override void OnStart()
    {
        PanelPolicy.SetActive(!Preferences.HasKey(AgreeAllPolicyKey));

        var remembers = Preferences.GetString(SignIn.RememberLoginKey) == "true";
        RememberToggle.SetSilently(remembers || !Preferences.HasKey(SignIn.RememberLoginKey));
        var isFilled = remembers && FillRemembered();

        AutoLoginToggle.SetSilently(Preferences.GetString(SignIn.AutoLoginKey) == "true");
        if (AutoLoginToggle.IsOn && isFilled)
            OnLoginBtn();
    }

    // After a provider sign-in the keys hold the provider's user id, which is nothing to log in with.
    bool FillRemembered()
    {
        if (SignIn.IsThirdLogin || Remembered(SignIn.AccountKey) is not { } account)
            return false;

        AccountInputer.Text = account;
        PWInputer.Text = Remembered(SignIn.PasswordKey);
        return PWInputer.Text != "";
    }

    static string? Remembered(string key) => DESUtils.TryDecryptDES(Preferences.GetString(key), DESUtils.DES_KEY);

    static void Store(string key, Toggle toggle) => Preferences.SetString(key, toggle.IsOn ? "true" : "false");

    void GoHome() => this.LeaveFor(AppScenes.Home);
}
