/*
 * Logs in with account and password, stores the result and registers the personal token before
 * going home. OnLoginBtn raises the blocking panel and starts PostLoginSendPostRequest, which cuts
 * the reply into tokens and looks for a user id. With an id, StoreSignIn saves the sign-in and
 * FinishLogin judges the token step; the failures end in Tell, which lowers the blocking panel and
 * shows the pop-up.
 */
namespace Dravun.Accounts;

public sealed partial class LoginRegisterScript
{
    /// <summary>
    /// Counted from zero, so the message is the fourth token, in login and registration replies
    /// alike.
    /// </summary>
    const int MessagePlace = 3;

    /// <summary>
    /// Unlike RegisterCut, this also cuts where a nested object opens.
    /// </summary>
    static readonly ReplyCut LoginCut =
        new(ReplyCut.ObjectPrefix, "\":{\"", "\":[\"", "\"],\"", "\":\"", "\",\"", "\"}}");

    public SceneObject PanelLoginBlock = null!;
    public SceneObject PanelPopUpUILoginFalse = null!;
    public TextView PanelPopUpUILoginFalseText = null!;
    public SceneObject PanelPopUpUISkipButton = null!;

    /// <summary>False for a form that only signs in, without going on to the personal token and the home page.</summary>
    public bool isLoginPage = true;

    public string uid = "";

    public void OnLoginBtn()
    {
        // The blocking panel stops taps, but not the Enter key.
        if (!PanelLoginBlock.Active)
        {
            PanelLoginBlock.Show();
            StartTask(PostLoginSendPostRequest);
        }
    }

    /// <summary>
    /// StoreSignIn ran before the token step, so the visitor goes home signed in, only without the
    /// personal token.
    /// </summary>
    public void OnSkipToken()
    {
        GoHome();
        PanelPopUpUISkipButton.Hide();
    }

    public Task PostRegisterTokenSendPostRequest() => PhoneTokenRequest("PostRegisterToken").Send();

    public Task PostUpdatePhoneTokenSendPostRequest() => PhoneTokenRequest("PostUpdatePhoneToken").UserId().Basic().Send();

    static TourRequest PhoneTokenRequest(string call) =>
        TourRequest.Post(call).Language(LanguageMapping.Common).PhoneType().Field("Token", SignIn.PhoneToken);

    async Task PostLoginSendPostRequest()
    {
        // Both fields are read once, so edits made during the requests cannot mix two accounts.
        var (account, password) = (AccountInputer.Text, PWInputer.Text);
        var desPassword = DESUtils.EncryptDES(password);
        var phoneToken = DESUtils.EncryptDES(account + desPassword);
        var reply = await TourRequest.Post("PostLogin").Confidential().Language(LanguageMapping.Common)
            .Field("Account", account).Field("Password", desPassword).PhoneType().Field("Token", phoneToken).Send();
        if (reply is null)
        {
            Tell(LoginMessages.Network);
            return;
        }

        var tokens = LoginCut.Apply(reply);
        if (UserIdOf(tokens) is not { } userId)
        {
            var isUnverified = tokens.At(MessagePlace)?.Contains("收取驗證信", StringComparison.Ordinal) == true;
            Tell(isUnverified ? LoginMessages.NotVerified : LoginMessages.LoginFailed);
            return;
        }

        // Must come before the token step, because Skip relies on the stored sign-in.
        StoreSignIn(userId, account, desPassword, phoneToken);
        if (!isLoginPage)
        {
            PanelLoginBlock.Hide();
            return;
        }

        // OnStart can tick the box silently with no key stored, so the choice is written here even
        // if the visitor did not touch it.
        Store(SignIn.RememberLoginKey, RememberToggle);
        await (isupdatetoken
            ? APPUpdateTokenSendPostRequest(account, password)
            : APPRegisterTokenSendPostRequest(account, password));
    }

    // An id in the very last token was cut off before its closing quote.
    static string? UserIdOf(ReplyTokens tokens) =>
        !tokens.AnyContains(ReplyCut.FailurePrefix) && tokens.ValueOf("UserID") is { Length: > 0 } id && id != tokens[^1]
            ? id
            : null;

    /// <summary>
    /// Marks the sign-in as a password one, which lets FillRemembered use the stored pair later.
    /// The account is encrypted as well, since FillRemembered decrypts both values.
    /// </summary>
    void StoreSignIn(string userId, string account, string desPassword, string phoneToken)
    {
        uid = userId;
        Preferences.SetString(SignIn.UserIdKey, userId);
        Preferences.SetString(SignIn.ThirdLoginKey, "false");
        SignIn.PhoneToken = phoneToken;
        if (RememberToggle.IsOn)
        {
            SignIn.Remember(DESUtils.EncryptDES(account), desPassword);
        }
        else
        {
            SignIn.Forget();
            SignIn.Hold(DESUtils.EncryptDES(account), desPassword);
        }
    }

    async Task APPRegisterTokenSendPostRequest(string account, string password) =>
        FinishLogin(await TokenRegistration.Register(account, password));

    async Task APPUpdateTokenSendPostRequest(string account, string password) =>
        FinishLogin(await TokenRegistration.UpdatePassword(account, password));

    void FinishLogin(TokenOutcome outcome)
    {
        if (outcome == TokenOutcome.Accepted)
        {
            GoHome();
        }
        else
        {
            var message = outcome == TokenOutcome.NetworkError ? LoginMessages.TokenNetwork : LoginMessages.TokenRefused;
            Tell(message, offersSkip: true);
        }
    }

    /// <summary>
    /// Sets the Skip button on each call, so one offered by an earlier token failure does not stay
    /// for a plain login failure.
    /// </summary>
    void Tell(string message, bool offersSkip = false)
    {
        PanelLoginBlock.Hide();
        PanelPopUpUILoginFalseText.Text = message;
        PanelPopUpUISkipButton.SetActive(offersSkip);
        PanelPopUpUILoginFalse.Show();
    }
}
