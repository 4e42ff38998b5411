using static Dravun.Accounts.AccountForms;
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Accounts;

public static partial class LoginLayout
{
    const float SceneryAspect = 1.54f;

    public static void Build()
    {
        var page = new LoginRegisterScript();
        Overlay("Login", OverlayOrder.Page,
            LoginForm(page),
            Registration(page).Bind(out page.PanelRegister).Hidden(),
            Reset(page).Bind(out page.PanelReset).Hidden(),
            Policy(page).Bind(out page.PanelPolicy).Hidden(),
            Message(out page.PanelPopUpUILoginFalseText, () => page.SimpleClickAddCloseSelf(page.PanelPopUpUILoginFalse),
                TextButton(LoginTexts.Skip, page.OnSkipToken).Bind(out page.PanelPopUpUISkipButton))
                .Bind(out page.PanelPopUpUILoginFalse).Hidden(),
            Message(out page.PopUpUIRegisterFalseText, () => page.SimpleClickAddCloseSelf(page.PopUpUIRegisterFalse))
                .Bind(out page.PopUpUIRegisterFalse).Hidden(),
            Registered(page).Bind(out page.PopUpUIRegisterTrue).Hidden(),
            WaitBlocker().Bind(out page.PanelLoginBlock).Hidden(),
            WaitBlocker().Bind(out page.PanelRegisterBlock).Hidden())
        .With(page);
    }

    static SceneObject LoginForm(LoginRegisterScript page) => Page(
        AppBar(LoginTexts.PageTitle, back: page.OnGuestLogin),
        FormOffline(),
        Form(
            Column(
                Card(Area().With(new CountyScenery()).Aspect(SceneryAspect)).Margin(0, 0, 0, Theme.Gap),
                Title(LoginTexts.Welcome).CentredText(),
                Body(LoginTexts.Invitation).Colored(Theme.Muted).CentredText()).Gap(Theme.SmallGap),
            Labelled(AccountTexts.Email,
                RevealField("AccountField", out page.AccountInputer, out page.accountviewbutton, page.OnAccountInputFieldSee)
                    .Set<InputField>(field => field.OnSubmit.Bind(_ => page.PWInputer.Focus()))),
            Labelled(AccountTexts.Password,
                RevealField("PasswordField", out page.PWInputer, out page.pwviewbutton, page.OnPWInputFieldSee, masked: true)
                    .Set<InputField>(field => field.OnSubmit.Bind(_ => page.OnLoginBtn()))),
            Row(CheckBox(LoginTexts.Remember, _ => page.OnRememberToggleCall()).Bind(out page.RememberToggle).Flex(),
                CheckBox(LoginTexts.AutoLogin, _ => page.OnAutoLoginToggleCall()).Bind(out page.AutoLoginToggle).Flex()).Gap(),
            Column(
                PrimaryButton(AccountTexts.LogIn, page.OnLoginBtn),
                TextButton(LoginTexts.Forgot, page.OnOpenReset)).Gap(Theme.SmallGap),
            Column(
                SecondaryButton(LoginTexts.CreateAccount, () => page.SimpleClickAddOpenTarget(page.PanelRegister)),
                TextButton(LoginTexts.Guest, page.OnGuestLogin, color: Theme.Muted)).Gap(Theme.SmallGap)));

    // A form has nothing to load: the line goes when the network is back, and what was typed stays.
    static SceneObject FormOffline() => OfflineLine.Layout(out _, reload: () => { });

    static SceneObject Reset(LoginRegisterScript page) => Dialog(
        Notice(Icons.LockReset, LoginTexts.Reset),
        Labelled(AccountTexts.Email, Field().Named("ResetAccount").Bind(out page.ResetAccountIF)
            .Set<InputField>(field => field.OnChanged.Bind(account => page.AccountInputer.Text = account))),
        Column(
            PrimaryButton(LoginTexts.SendLink, page.OnForget),
            TextButton(CommonTexts.Cancel, () => page.SimpleClickAddCloseSelf(page.PanelReset))).Gap(Theme.SmallGap));

    static SceneObject Policy(LoginRegisterScript page) => Sheet(dismiss: null,
        Column(
            Notice(Icons.ShieldCheckOutline, LoginTexts.PolicyTitle),
            Body(LoginTexts.PolicyText).CentredText(),
            PolicyLinks(page),
            Column(
                PrimaryButton(LoginTexts.AgreeAll, page.OnAgreeAll),
                TextButton(AccountTexts.NotNow, page.OnGuestLogin)).Gap(Theme.SmallGap))
        .Gap(Theme.WideGap).Padding(Theme.Margin));

    static SceneObject PolicyLinks(LoginRegisterScript page) => RowCard(
        LinkRow(Icons.FileDocumentOutline, LoginTexts.Terms, () => page.OnAgreeLink(TourSite.Url("/App/Terms"))),
        LinkRow(Icons.ShieldAccountOutline, AccountTexts.Privacy, () => page.OnAgreeLink(TourSite.Url("/App/Privacy"))));

    static SceneObject Message(out TextView text, Action close, SceneObject? otherButton = null) => Dialog(
        IconTile(Icons.InformationOutline, Theme.Primary).Aligned(Align.Centre),
        Body().CentredText().Bind(out text).Set<TextView>(message => message.IsRich = false),
        Column(PrimaryButton(CommonTexts.Ok, close), otherButton).Gap(Theme.SmallGap));
}
