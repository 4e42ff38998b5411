namespace Dravun.Accounts;

/// <summary>The hub of the member scene.</summary>
public sealed class MemberPageScript : PanelOpener
{
    public SceneObject PanelPopUpLogin = null!;
    public SceneObject MemberAccountEditPage = null!;
    public SceneObject LogoutButton = null!;
    public SceneObject LoginButton = null!;
    public SceneObject LanguagePage = null!;
    public SceneObject TipGO = null!;
    public SceneObject PanelMemberFAQ = null!;

    /// <summary>The questions are open to guests too.</summary>
    public void OnFAQ() => PanelMemberFAQ.Show();

    public void OnMemberEdit()
    {
        if (LoginGate.Admits(PanelPopUpLogin))
            MemberAccountEditPage.Show();
    }

    public void OnLanguageChange() => LanguagePage.Show();

    public void OnLogin() => LoginGate.OnGotoLogin();

    public void OnLogout()
    {
        SignIn.LogOut();
        this.LeaveFor(AppScenes.Member);
    }

    public void OnReTip() => TipGO.Require<TipPageScript>().OnTipOpen();

    public void OnPrivacy() => TourSite.Open("/App/Privacy");

    public void OnContactUs() => TourSite.Open("/App/Service/ContactUs");

    public void OntourWeb() => TourSite.Open("/wt-front/Home/Index");

    public void OnOtherWeb() => TourSite.Open("/wt-front/TourService/Link");

    public void OnGovWeb() => Device.OpenUrl(Settings.Get("GovernmentUrl"));

    protected override void OnStart()
    {
        LogoutButton.SetActive(SignIn.IsSignedIn);
        LoginButton.SetActive(!SignIn.IsSignedIn);
    }
}
