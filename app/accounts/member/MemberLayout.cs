/*
 * Assembles the member scene as one overlay: the hub, the panels that its rows open, the detail
 * panels and the login pop-up. Build creates the hub's script first, then the panels that others
 * need as arguments, and then the overlay, where Bind fills the script's fields. The script is
 * attached last, when its references are complete. The remaining methods lay out the hub itself,
 * its greeting and its tips.
 */
using static Dravun.Accounts.AccountForms;
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Accounts;

public static class MemberLayout
{
    public static void Build()
    {
        var hub = new MemberPageScript();
        // One pop-up serves the hub's own login checks and the three detail panels, so it is
        // created before them.
        var loginPopUp = LoginGate.PopUp(hub.OnLogin).Bind(out hub.PanelPopUpLogin);
        var spotPanel = SpotPanelLayout.Panel(loginPopUp);
        var activityPanel = ActivityDetailLayout.Panel(loginPopUp);
        // Marks the trip page as belonging to the member scene and gives it the same spot panel
        // that the favourites use.
        var tripPanel = TripPageLayout.Panel(loginPopUp, trip =>
            (trip.isMemberPage, trip.PanelMemberAttractionsCollectionInfo) = (true, spotPanel));
        // The detail panels go to the collection pages as targets to open and enter the tree here,
        // once each. A spot opened from the favourites or from a trip therefore appears in the
        // same panel.
        Overlay("Member", OverlayOrder.Page,
            Hub(hub),
            AccountLayout.Panel().Bind(out hub.MemberAccountEditPage).Hidden(),
            LanguageLayout.MemberPanel().Bind(out hub.LanguagePage),
            MemberFAQLayout.Panel().Bind(out hub.PanelMemberFAQ),
            MemberCollectionsLayout.Favourites(spotPanel, activityPanel).Bind(out hub.AttractionsCollectionPanel),
            MemberCollectionsLayout.Trips(tripPanel).Bind(out hub.TourCollectionPanel),
            MemberAchievementLayout.Panel(out hub.HuntBadges, out hub.HuntBadgesTab).Bind(out hub.PanelMemberAchievement),
            tripPanel,
            activityPanel,
            spotPanel,
            Tips().Bind(out hub.TipGO),
            loginPopUp)
        .With(hub);
    }

    /// <summary>
    /// Both the login and the logout button are built and bound; MemberPageScript.OnStart decides
    /// which of them shows. The rows pick their colours by index, so Theme.Categories needs at
    /// least five entries.
    /// </summary>
    static SceneObject Hub(MemberPageScript hub) => Page(
        AppBar(MemberTexts.Hub),
        Form(
            Greeting(),
            PrimaryButton(AccountTexts.LogIn, hub.OnLogin, Icons.Login).Bind(out hub.LoginButton),
            RowCard(
                ListRow(Icons.AccountEditOutline, MemberTexts.Account, hub.OnMemberEdit),
                ListRow(Icons.HeartOutline, MemberTexts.Favourites, hub.OnMycollection, color: Theme.Categories[0]),
                ListRow(Icons.MapMarkerPath, MemberTexts.Trips, hub.OnMytour, color: Theme.Categories[4]),
                ListRow(Icons.TrophyOutline, MemberTexts.Achievements, hub.OnAchievement, color: Theme.Categories[2]),
                ListRow(Icons.CameraOutline, MemberTexts.PhotoBooth, hub.OnPhoto, color: Theme.Categories[1])),
            RowCard(
                ListRow(Icons.Translate, MemberTexts.Language, hub.OnLanguageChange, color: Theme.Categories[3]),
                ListRow(Icons.LightbulbOnOutline, MemberTexts.Tips, hub.OnReTip, color: Theme.Categories[2]),
                ListRow(Icons.HelpCircleOutline, MemberTexts.Faq, hub.OnFAQ, color: Theme.Categories[1])),
            RowCard(
                LinkRow(Icons.Web, MemberTexts.TourWeb, hub.OntourWeb, Theme.Muted),
                LinkRow(Icons.BankOutline, MemberTexts.GovernmentWeb, hub.OnGovWeb, Theme.Muted),
                LinkRow(Icons.LinkVariant, MemberTexts.OtherWeb, hub.OnOtherWeb, Theme.Muted),
                LinkRow(Icons.EmailOutline, MemberTexts.Contact, hub.OnContactUs, Theme.Muted),
                LinkRow(Icons.ShieldAccountOutline, AccountTexts.Privacy, hub.OnPrivacy, Theme.Muted)),
            SecondaryButton(MemberTexts.LogOut, hub.OnLogout, Icons.Logout, Theme.Danger).Bind(out hub.LogoutButton)),
        BottomBar.Layout(BottomTab.Member));

    /// <summary>
    /// The sign-in state is read while the greeting is built and not watched afterwards. A change
    /// shows when the scene is built again, which is why logging out leaves for the member scene
    /// anew.
    /// </summary>
    static SceneObject Greeting() => Row(
        IconTile(SignIn.IsSignedIn ? Icons.AccountCheck : Icons.AccountOutline, Theme.Primary, Theme.AppBarHeight),
        Column(
            Heading(SignIn.IsSignedIn ? MemberTexts.Member : MemberTexts.Guest).Colored(Theme.OnColor),
            Caption(SignIn.IsSignedIn ? MemberTexts.MemberLine : MemberTexts.GuestLine).Colored(Theme.OnColor)).Flex())
        .Gap(Theme.WideGap).Padding(Theme.Margin).Graded(Theme.Primary, Theme.PrimaryLight, Theme.CardRadius, horizontal: true);

    static SceneObject Tips()
    {
        // The script has to sit on the dialog itself: Build binds that object as TipGO, and the
        // hub's OnReTip looks up TipPageScript on it.
        var tips = new TipPageScript();
        return Dialog(
            Notice(Icons.LightbulbOnOutline, MemberTexts.Tips, Theme.Categories[2]),
            Tip(Icons.HeartOutline, MemberTexts.FavouriteTip),
            Tip(Icons.ViewGridPlusOutline, MemberTexts.ShortcutTip),
            Tip(Icons.Translate, MemberTexts.LanguageTip),
            PrimaryButton(MemberTexts.GotIt, tips.OnTipClose)).Named("TipOverlay").With(tips);
    }

    static SceneObject Tip(Icons icon, string text) =>
        Row(Glyph(icon, Theme.Primary), Body(text).Flex()).Gap(Theme.WideGap);
}
