/*
 * Signs a visitor in with a provider account in three steps, each started by the one before. A
 * button handler asks the provider for a credential, StartIdentity exchanges it at the identity
 * service, and AfterThirdLoginAndREZoreLogin sends the resulting user to the tour back-end.
 * OnThirdLoginReply then stores the sign-in and opens home, on the day's first start by way of the
 * personal token. Settle turns the end of each provider or identity task into a Settled value, so
 * that cancelling and errors are handled as data. The panels are shared with LoginRegisterScript
 * and must be bound before use.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Dravun.Accounts;

/// <summary>
/// Sign-in with a Google, Facebook or Apple account: the provider's credential, the identity service's user, then the tour
/// back-end's. Every failure ends in one "login failed" pop-up.
/// </summary>
public sealed class ThirdLoginRegisterScript : Component
{
    const int StatusLines = 5;
    /// <summary>
    /// The buttons come back after this time even if the sign-in is still running.
    /// </summary>
    const float LockSeconds = 0.5f;
    const int NonceLength = 32;
    const string NonceCharacters = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";
    const string DayCheckKey = "daytimecheck";

    /// <summary>
    /// The same separators as LoginCut, as the user id is read from this reply in the same way.
    /// </summary>
    static readonly ReplyCut ThirdLoginCut =
        new(ReplyCut.ObjectPrefix, "\":{\"", "\":[\"", "\"],\"", "\":\"", "\",\"", "\"}}");

    public string webClientId = Settings.Get("GoogleWebClientId", "YOUR_WEB_CLIENT_ID");
    public string username = "user";
    public SceneObject AppleButton = null!;
    public SceneObject PanelPopUpUILoginFalse = null!;
    public TextView PanelPopUpUILoginFalseText = null!;
    /// <summary>
    /// May stay null where the pop-up has no such button; LoginFailed allows for that.
    /// </summary>
    public SceneObject? PanelPopUpUISkipButton;
    /// <summary>
    /// When false, the sign-in is stored but neither the personal token nor the home page follows.
    /// </summary>
    public bool isLoginPage = true;
    /// <summary>
    /// Not the same meaning as the field of this name in LoginRegisterScript: here it is set on the
    /// first start of a day and makes the next sign-in register the personal token.
    /// </summary>
    public bool isupdatetoken;
    public Button? Btn_GoogleSign, Btn_AppleSign, Btn_FBSign, Btn_DefaultSign;
    public SceneObject PanelPopUpUIFBnotFunction = null!;
    /// <summary>
    /// Set when a Google sign-in is cancelled and cleared when a new one starts.
    /// </summary>
    public bool isCancel;
    public SceneObject PanelLoginBlock = null!;

    ProviderSignInRequest? configuration;
    IIdentityService? auth;
    IProviderSignIn? _appleAuthManager;

    public List<string> messages { get; } = [];

    static IProviderSignIn? Google => Device.ProviderSignIn("google");

    static IProviderSignIn? Facebook => Device.ProviderSignIn("facebook");

    /// <summary>
    /// Keeps the Apple provider only if it reports support, so a null _appleAuthManager stands for
    /// both missing and unsupported. A missing Facebook provider is just logged here; the failure
    /// is shown when its button is used.
    /// </summary>
    protected override void OnWake()
    {
        configuration = new ProviderSignInRequest(webClientId, WantsIdToken: true);
        auth = Device.Identity;
        if (Facebook is null)
            AddStatusText("Something went wrong to Initialize the Facebook SDK");

        if (Device.ProviderSignIn("apple") is { } apple)
        {
            AddStatusText(string.Format(CultureInfo.InvariantCulture, "InitApple: {0}", apple.IsSupported));
            _appleAuthManager = apple.IsSupported ? apple : null;
        }
    }

    protected override void OnStart()
    {
        AppleButton.Hide();
        var today = Time.Now;
        var day = $"{today.Year}-{today.Month}-{today.Day}";
        // The day text is only compared for equality, so month and day need no padding. It is
        // stored at once, and a second start on the same day leaves isupdatetoken as it was.
        if (Preferences.GetString(DayCheckKey) != day)
        {
            Preferences.SetString(DayCheckKey, day);
            isupdatetoken = true;
        }
    }

    /// <summary>
    /// Keeps the buttons from staying disabled if the component is switched off during the lock
    /// time.
    /// </summary>
    protected override void OnDisable() => UnlockBtnInteract();

    public void OnGoogleThird()
    {
        OnGoogleSignIn();
        LockBtnInteract();
    }

    /// <summary>
    /// The notice does not stop the sign-in; both start with the same tap.
    /// </summary>
    public void OnFBThird()
    {
        PanelPopUpUIFBnotFunction.Show();
        OnFacebookSignIn();
        LockBtnInteract();
    }

    public void OnAppleThird()
    {
        SignInWithApple();
        LockBtnInteract();
    }

    public void LockBtnInteract()
    {
        SetButtons(false);
        CallAfter(LockSeconds, UnlockBtnInteract);
    }

    public void UnlockBtnInteract() => SetButtons(true);

    public void OnGoogleSignIn()
    {
        configuration ??= new ProviderSignInRequest(webClientId, WantsIdToken: true);
        AddStatusText("Calling SignIn");
        // Without this reset, an earlier cancel would make OnAuthenticationFinished reject this
        // attempt even if it succeeds.
        isCancel = false;
        StartGoogle(configuration);
    }

    public void OnSignInSilently()
    {
        configuration = new ProviderSignInRequest(webClientId, WantsIdToken: true, Silently: true);
        AddStatusText("Calling SignIn Silently");
        isCancel = false;
        StartGoogle(configuration);
    }

    public void OnGamesSignIn()
    {
        configuration = new ProviderSignInRequest(webClientId, WantsIdToken: false);
        AddStatusText("Calling Games SignIn");
        isCancel = false;
        StartGoogle(configuration);
    }

    public void OnSignOut()
    {
        AddStatusText("Calling SignOut");
        Google?.SignOut();
    }

    public void OnDisconnect()
    {
        AddStatusText("Calling Disconnect");
        Google?.Disconnect();
    }

    public void OnFacebookSignIn() => StartTask(async () =>
    {
        if (Facebook is not { } facebook)
        {
            AddStatusText("User login failed");
            LoginFailed();
            return;
        }

        // Settle does not throw for a failed task, so a null Value covers both cancelling and
        // errors; IsCanceled only chooses the log text.
        var result = await Settle(facebook.SignIn(new ProviderSignInRequest("", WantsIdToken: false)));
        if (result.Value is { } credential)
        {
            FbSignIn(credential.AccessToken);
        }
        else
        {
            AddStatusText(result.IsCanceled ? "User cancelled login fb" : "User login failed");
            LoginFailed();
        }
    });

    public void FbSignIn(string accessToken) =>
        StartIdentity("facebook", new IdentityCredential("facebook", AccessToken: accessToken));

    public void SignInWithApple()
    {
        var rawNonce = RandomNonce();
        // Apple receives only the hash of the nonce, while the identity service later gets the raw
        // text. It can then hash that and compare it with the nonce in the ID token, so both must
        // come from the same rawNonce.
        var request = new ProviderSignInRequest("", WantsIdToken: true, NonceHash: Sha256(rawNonce));
        AddStatusText("Sign in with Apple");
        if (_appleAuthManager is not { } apple)
        {
            LoginFailed();
            return;
        }

        StartTask(async () =>
        {
            var login = await Settle(apple.SignIn(request));
            if (login.Value is not { } credential)
            {
                var (code, text) = login.Error;
                AddStatusText($"Sign in with Apple failed {code} {text}");
                LoginFailed();
                return;
            }

            AddStatusText("Sign in with Apple Sucess: " + credential.User);
            if (credential.IdToken.Length == 0)
                return;

            // An empty name leaves username as it was.
            if (credential.DisplayName.Length > 0)
            {
                username = credential.DisplayName;
                AddStatusText($"appleIdCredential: {credential.DisplayName}");
            }

            // Logs the token's length in bytes, not the token.
            AddStatusText($"appleIdCredential: {Encoding.UTF8.GetByteCount(credential.IdToken)}");
            var identity = new IdentityCredential(
                "apple", IdToken: credential.IdToken, AccessToken: credential.AuthCode, RawNonce: rawNonce);
            AddStatusText("The identity service's credential for the Apple sign-in was made");
            StartIdentity("apple", identity);
        });
    }

    /// <summary>The completion of the Google sign-in.</summary>
    public void OnAuthenticationFinished(Settled<ProviderCredential> task)
    {
        // Exactly one of the three branches fits: a failure, neither failure nor value, or a
        // value. That is why task.Value! holds in the last one.
        if (task.IsFaulted)
        {
            var (code, text) = task.Error;
            AddStatusText(task.Failure is ProviderSignInException
                ? $"Got Error: {code} {text}"
                : "Got Unexpected Exception?!?" + text);
            LoginFailed();
        }
        else if (task.IsCanceled)
        {
            AddStatusText("Canceled");
            isCancel = true;
            LoginFailed();
        }
        else
        {
            OnSignOut();
            // Can be true here if another request was cancelled while this one was still running.
            // This result then counts as failed, and the flag is cleared for the next attempt.
            if (isCancel)
            {
                LoginFailed();
                isCancel = false;
                return;
            }

            var user = task.Value!;
            AddStatusText("Welcome: " + DESUtils.EncryptDES(user.DisplayName) + "!");
            StartIdentity("google", new IdentityCredential("google", IdToken: user.IdToken, AuthCode: user.AuthCode));
        }
    }

    /// <summary>The completion of the identity service's sign-in.</summary>
    public void AfterThirdLoginAndREZoreLogin(string type, Settled<IdentityUser> task)
    {
        // Raised before the result is tested, and stays up during the back-end request; the
        // failure branches lower it through LoginFailed.
        PanelLoginBlock.Show();
        if (task.IsCanceled)
        {
            AddStatusText("The identity service's sign-in was cancelled");
            LoginFailed();
        }
        else if (task.IsFaulted)
        {
            AddStatusText("The identity service's sign-in met an error: " + task.Error.Text);
            LoginFailed();
        }
        else
        {
            var user = task.Value!;
            // The id is the phone token and the tour-service password, so not even its DES text is logged.
            AddStatusText("User signed in successfully: " + DESUtils.EncryptDES(user.DisplayName));
            StartTask(() => ToLorvoThirdLogin(user.UserId, user.DisplayName, type, reply => OnThirdLoginReply(user.UserId, reply)));
        }
    }

    /// <summary>Sends the provider login to the tour back-end and hands its reply, or a failure text, on.</summary>
    public async Task ToLorvoThirdLogin(string uid, string name, string type, Func<string, Task> callback)
    {
        // The identity service's user id is the account, and its DES form the token.
        // OnThirdLoginReply stores that same form as the phone token.
        var reply = await TourRequest.Post("PostThirdLogin").Confidential().Language(LanguageMapping.Common)
            .Field("Account", uid).PhoneType().Field("Token", DESUtils.EncryptDES(uid))
            .Field("LoginType", type).Field("Name", name).Send();
        if (reply is null)
        {
            // OnThirdLoginReply compares with this exact text and returns, leaving the pop-up to
            // the LoginFailed call below. If the two texts differ, the failure text would be
            // parsed as a reply and the pop-up raised twice.
            await callback("REzore Login Failed");
            LoginFailed();
            return;
        }

        await callback(reply);
    }

    /// <summary>Registers the personal token, then opens home whatever the answer.</summary>
    public async Task APPRegisterTokenSendPostRequest(string ac, string pw)
    {
        await TokenRegistration.Register(ac, pw);
        this.LeaveFor(AppScenes.Home);
    }

    public void LoginFailed()
    {
        Log.Info("LoginFailed");
        PanelLoginBlock.Hide();
        // The pop-up is shared, so a Skip button from a failed token step could still be visible;
        // skipping makes no sense without a sign-in.
        PanelPopUpUISkipButton?.Hide();
        PanelPopUpUILoginFalse.Show();
        if (LoginMessages.LoginFailed.In(AppLanguage.Current) is { } text)
            PanelPopUpUILoginFalseText.Text = text;
    }

    public void AddStatusText(string text)
    {
        Log.Info(text);
        // Keeps the latest lines only: with 5 held, the oldest is removed first and the count is 5
        // again after the Add.
        if (messages.Count >= StatusLines)
            messages.RemoveAt(0);

        messages.Add(text);
    }

    // A refusal that names the id field must not sign in, and a reply with neither the id nor a refusal is a failure too.
    async Task OnThirdLoginReply(string uid, string reply)
    {
        // The reply holds the member's id, which is the key to the tour-service back-end: it stays out of the log.
        AddStatusText($"User signin REzore successfully: {reply.Length} characters)");
        var tokens = ThirdLoginCut.Apply(reply);
        if (reply == "REzore Login Failed")
            return;

        // The last test refuses a reply that breaks off inside the id, since the id would then be
        // the final token.
        if (tokens.AnyContains(ReplyCut.FailurePrefix) || tokens.ValueOf("UserID") is not { Length: > 0 } userId || userId == tokens[^1])
        {
            LoginFailed();
            return;
        }

        // Two ids are in play: uid comes from the identity service and userId from the tour
        // back-end. The encrypted uid serves as phone token and as password, and ThirdLoginKey
        // keeps FillRemembered from putting these values in the login form.
        var desId = DESUtils.EncryptDES(uid);
        Preferences.SetString(SignIn.ThirdLoginKey, "true");
        Preferences.SetString(SignIn.UserIdKey, userId);
        SignIn.PhoneToken = desId;
        SignIn.Remember(uid, desId);
        if (!isLoginPage)
            return;

        if (isupdatetoken)
            await APPRegisterTokenSendPostRequest(uid, desId);
        else
            this.LeaveFor(AppScenes.Home);
    }

    void StartGoogle(ProviderSignInRequest request)
    {
        if (Google is not { } google)
        {
            LoginFailed();
            return;
        }

        StartTask(async () =>
        {
            OnAuthenticationFinished(await Settle(google.SignIn(request)));
        });
    }

    void StartIdentity(string type, IdentityCredential credential)
    {
        // OnWake takes the identity service from the device; without one the sign-in ends here
        // with the pop-up.
        if (auth is null)
        {
            LoginFailed();
            return;
        }

        StartTask(async () =>
        {
            AfterThirdLoginAndREZoreLogin(type, await Settle(auth.SignInWithCredential(credential)));
        });
    }

    void SetButtons(bool interactable)
    {
        foreach (var button in new[] { Btn_GoogleSign, Btn_AppleSign, Btn_FBSign, Btn_DefaultSign })
        {
            // A button that was not bound is skipped, so a form may offer fewer than four.
            if (button)
                button!.Interactable = interactable;
        }
    }

    /// <summary>
    /// Awaits the task and wraps its end. OperationCanceledException, which includes
    /// TaskCanceledException, must be caught before Exception, or a cancel would count as an error.
    /// A task that yields null also reads as cancelled.
    /// </summary>
    static async Task<Settled<T>> Settle<T>(Task<T> task) where T : class
    {
        try
        {
            return new Settled<T>(await task, null);
        }
        catch (OperationCanceledException)
        {
            return new Settled<T>(null, null);
        }
        catch (Exception error)
        {
            return new Settled<T>(null, error);
        }
    }

    /// <summary>
    /// Draws 32 characters from a cryptographic random source, so each Apple request gets an
    /// unpredictable nonce.
    /// </summary>
    static string RandomNonce() => RandomNumberGenerator.GetString(NonceCharacters, NonceLength);

    /// <summary>
    /// Gives the 32-byte hash as 64 lowercase hex digits.
    /// </summary>
    static string Sha256(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}

/// <summary>How a provider's or the identity service's task ended: with a value, cancelled, or with a failure.</summary>
public sealed record Settled<T>(T? Value, Exception? Failure) where T : class
{
    public bool IsCanceled => Value is null && Failure is null;

    public bool IsFaulted => Failure is not null;

    /// <summary>
    /// Answers in every state, so a caller such as SignInWithApple can log a missing value without
    /// first telling a cancel from a failure. Only ProviderSignInException brings its own code;
    /// other exceptions get "Unknown".
    /// </summary>
    public (string Code, string Text) Error => Failure switch
    {
        ProviderSignInException error => (error.Code, error.Message),
        { } error => ("Unknown", error.Message),
        null => ("Canceled", "The sign-in was cancelled."),
    };
}
