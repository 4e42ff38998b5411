/*
 * Answers the rows of the member hub by showing a panel, changing the scene or opening a web page.
 * The account, the collections and the achievements ask LoginGate first, and a visitor it does not
 * admit gets no further; the other rows work for guests too. The panels and buttons are filled in
 * by MemberLayout.Build, which must happen before OnStart.
 */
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
    public SceneObject AttractionsCollectionPanel = null!;
    public SceneObject TourCollectionPanel = null!;
    public SceneObject PanelMemberAchievement = null!;
    public NewMemberAchievementScript HuntBadges = null!;
    public Toggle HuntBadgesTab = null!;

    // A panel loads when it first starts; opened again, it loads again.
    readonly HashSet<SceneObject> opened = [];

    /// <summary>The questions are open to guests too.</summary>
    public void OnFAQ() => PanelMemberFAQ.Show();

    public void OnMemberEdit()
    {
        if (LoginGate.Admits(PanelPopUpLogin))
            MemberAccountEditPage.Show();
    }

    /// <summary>
    /// The script is looked up inside the lambda, so this happens just when a reload is due.
    /// </summary>
    public void OnMycollection() =>
        Open(AttractionsCollectionPanel, () => AttractionsCollectionPanel.Require<MemberAttractionsCollectionScript>().OnCall());

    public void OnMytour() =>
        Open(TourCollectionPanel, () => TourCollectionPanel.Require<MemberTourCollectionScript>().OnMemberTourCollectionListCall());

    /// <summary>Opens the achievements on the treasure-hunt badges, which load each time.</summary>
    public void OnAchievement()
    {
        if (!LoginGate.Admits(PanelPopUpLogin))
            return;

        PanelMemberAchievement.Show();
        // Set at every opening, so the page starts on the badges even if another tab was left
        // open.
        HuntBadgesTab.IsOn = true;
        HuntBadges.OnCall();
    }

    public void OnPhoto() => SceneLoader.Load(AppScenes.Photo);

    public void OnLanguageChange() => LanguagePage.Show();

    public void OnLogin() => LoginGate.OnGotoLogin();

    public void OnLogout()
    {
        SignIn.LogOut();
        // The buttons are set in OnStart and the greeting when it is built, so the scene is
        // entered again to show the guest's state.
        this.LeaveFor(AppScenes.Member);
    }

    public void OnReTip() => TipGO.Require<TipPageScript>().OnTipOpen();

    public void OnPrivacy() => TourSite.Open("/App/Privacy");

    public void OnContactUs() => TourSite.Open("/App/Service/ContactUs");

    public void OntourWeb() => TourSite.Open("/wt-front/Home/Index");

    public void OnOtherWeb() => TourSite.Open("/wt-front/TourService/Link");

    public void OnGovWeb() => Device.OpenUrl(Settings.Get("GovernmentUrl"));

    void Open(SceneObject panel, Action reload)
    {
        if (!LoginGate.Admits(PanelPopUpLogin))
            return;

        panel.Show();
        // Add returns true the first time, when the panel's own OnStart loads the list, and false
        // from the second opening on, when reload has to do it. A refused visitor returns earlier
        // and is not recorded, so the first admitted opening still counts as the first.
        if (!opened.Add(panel))
            reload();
    }

    protected override void OnStart()
    {
        LogoutButton.SetActive(SignIn.IsSignedIn);
        LoginButton.SetActive(!SignIn.IsSignedIn);
    }
}
