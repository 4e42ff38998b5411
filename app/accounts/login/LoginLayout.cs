/*
 * Builds the login scene as one overlay: the login form, and above it the hidden registration,
 * reset, policy, message and waiting panels. Build creates two scripts, LoginRegisterScript for
 * password accounts and ThirdLoginRegisterScript for provider accounts, and the builder methods
 * fill their fields through Bind and out arguments. Callbacks run methods of these scripts, which
 * show and hide the panels bound here. Both scripts share the failure pop-up and the blocking
 * panel, which Build copies from one to the other.
 */
using static Dravun.Accounts.AccountForms;
using static Dravun.Shell.ContentWidgets;

namespace Dravun.Accounts;

public static partial class LoginLayout
{
    const float SceneryAspect = 1.54f;

    /// <summary>
    /// The panels are arguments of Overlay, so C# builds them all, and with them sets the bound
    /// fields, before the scripts are attached by With.
    /// </summary>
    public static void Build()
    {
        var page = new LoginRegisterScript();
        var third = new ThirdLoginRegisterScript();
        Overlay("Login", OverlayOrder.Page,
            LoginForm(page, third),
            Registration(page).Bind(out page.PanelRegister).Hidden(),
            Reset(page).Bind(out page.PanelReset).Hidden(),
            Policy(page).Bind(out page.PanelPolicy).Hidden(),
            Message(out page.PanelPopUpUILoginFalseText, () => page.SimpleClickAddCloseSelf(page.PanelPopUpUILoginFalse),
                TextButton(LoginTexts.Skip, page.OnSkipToken).Bind(out page.PanelPopUpUISkipButton))
                .Bind(out page.PanelPopUpUILoginFalse).Hidden(),
            Message(out page.PopUpUIRegisterFalseText, () => page.SimpleClickAddCloseSelf(page.PopUpUIRegisterFalse))
                .Bind(out page.PopUpUIRegisterFalse).Hidden(),
            Registered(page).Bind(out page.PopUpUIRegisterTrue).Hidden(),
            FacebookNotice(third).Bind(out third.PanelPopUpUIFBnotFunction).Hidden(),
            WaitBlocker().Bind(out page.PanelLoginBlock).Hidden(),
            WaitBlocker().Bind(out page.PanelRegisterBlock).Hidden())
        .With(page).With(third);
        // Both scripts report failures in the same pop-up and block the same form. These copies
        // must come after the Overlay call, since the fields on page are null until the Bind calls
        // in its arguments have run.
        third.PanelPopUpUILoginFalse = page.PanelPopUpUILoginFalse;
        third.PanelPopUpUILoginFalseText = page.PanelPopUpUILoginFalseText;
        third.PanelPopUpUISkipButton = page.PanelPopUpUISkipButton;
        third.PanelLoginBlock = page.PanelLoginBlock;
    }

    /// <summary>
    /// Enter in the account field moves to the password field, and Enter there logs in like the
    /// button. The first callback looks up page.PWInputer when it runs, because that field is bound
    /// only by the next row. The login button is bound to the provider script, so that it is locked
    /// together with the provider buttons.
    /// </summary>
    static SceneObject LoginForm(LoginRegisterScript page, ThirdLoginRegisterScript third) => Page(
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
                PrimaryButton(AccountTexts.LogIn, page.OnLoginBtn).Bind(out third.Btn_DefaultSign),
                TextButton(LoginTexts.Forgot, page.OnOpenReset)).Gap(Theme.SmallGap),
            Providers(third),
            Column(
                SecondaryButton(LoginTexts.CreateAccount, () => page.SimpleClickAddOpenTarget(page.PanelRegister)),
                TextButton(LoginTexts.Guest, page.OnGuestLogin, color: Theme.Muted)).Gap(Theme.SmallGap)));

    // A form has nothing to load: the line goes when the network is back, and what was typed stays.
    static SceneObject FormOffline() => OfflineLine.Layout(out _, reload: () => { });

    /// <summary>
    /// The Apple button is bound twice: as a Button for locking, and as the scene object that the
    /// script's OnStart hides.
    /// </summary>
    static SceneObject Providers(ThirdLoginRegisterScript third) => Column(
        Caption(LoginTexts.OrWith).Colored(Theme.Muted).CentredText(),
        SecondaryButton(LoginTexts.WithGoogle, third.OnGoogleThird, Icons.Google).Named("GoogleSign").Bind(out third.Btn_GoogleSign),
        SecondaryButton(LoginTexts.WithFacebook, third.OnFBThird, Icons.Facebook).Named("FacebookSign").Bind(out third.Btn_FBSign),
        SecondaryButton(LoginTexts.WithApple, third.OnAppleThird, Icons.Apple).Named("AppleSign").Bind(out third.Btn_AppleSign)
            .Bind(out third.AppleButton)).Gap(Theme.SmallGap);

    /// <summary>
    /// OK only hides the notice; the Facebook sign-in was already started by OnFBThird. The lambda
    /// reads the panel field when tapped, as Build binds it after this method returns.
    /// </summary>
    static SceneObject FacebookNotice(ThirdLoginRegisterScript third) => Dialog(
        Notice(Icons.Facebook, LoginTexts.FacebookNotice),
        PrimaryButton(CommonTexts.Ok, () => third.PanelPopUpUIFBnotFunction.Hide()));

    /// <summary>
    /// Each change is written to the login form's account field, and that field is the one OnForget
    /// sends. Removing this callback would send the account that stood there when the panel was
    /// opened.
    /// </summary>
    static SceneObject Reset(LoginRegisterScript page) => Dialog(
        Notice(Icons.LockReset, LoginTexts.Reset),
        Labelled(AccountTexts.Email, Field().Named("ResetAccount").Bind(out page.ResetAccountIF)
            .Set<InputField>(field => field.OnChanged.Bind(account => page.AccountInputer.Text = account))),
        Column(
            PrimaryButton(LoginTexts.SendLink, page.OnForget),
            TextButton(CommonTexts.Cancel, () => page.SimpleClickAddCloseSelf(page.PanelReset))).Gap(Theme.SmallGap));

    /// <summary>
    /// Agreeing stores the consent and hides the sheet. "Not now" goes home without storing it, so
    /// the sheet shows again at the next start of the scene.
    /// </summary>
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

    /// <summary>
    /// Hands out the text view so that one dialog can show different messages. Rich text is off
    /// because the message may be the back-end's own words, as in ResetRefused. Without
    /// otherButton, as for registration, OK is the only button.
    /// </summary>
    static SceneObject Message(out TextView text, Action close, SceneObject? otherButton = null) => Dialog(
        IconTile(Icons.InformationOutline, Theme.Primary).Aligned(Align.Centre),
        Body().CentredText().Bind(out text).Set<TextView>(message => message.IsRich = false),
        Column(PrimaryButton(CommonTexts.Ok, close), otherButton).Gap(Theme.SmallGap));
}
