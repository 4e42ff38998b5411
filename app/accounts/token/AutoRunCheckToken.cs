namespace Dravun.Accounts;

/// <summary>Renews the personal token whenever its scene starts. Pages wait for it through a <see cref="TokenGate"/>.</summary>
public sealed class AutoRunCheckToken : Component
{
    public const string ObjectName = "UpdatePhoneToken";

    public bool isUpdateFinish;

    bool isRegistering;

    /// <summary>The object that a scene with personal-token pages must hold.</summary>
    public static SceneObject Layout() => SceneObject.Draft(ObjectName).With(new AutoRunCheckToken());

    public void OnCallUpdateToken()
    {
        if (SignIn.IsSignedIn && SignIn.HasServiceAccount)
            StartTask(APPRegisterTokenSendPostRequest);
    }

    public async Task APPRegisterTokenSendPostRequest()
    {
        isRegistering = true;
        try
        {
            if (await TokenRegistration.Register(SignIn.ServiceAccount, SignIn.ServicePassword) == TokenOutcome.Accepted)
                isUpdateFinish = true;
        }
        finally
        {
            isRegistering = false;
        }
    }

    public Task PostUpdatePhoneTokenSendPostRequest() => TourRequest.Post("PostUpdatePhoneToken")
        .Language(LanguageMapping.Common).UserId().Field("Token", SignIn.PhoneToken).PhoneType().Basic().Send();

    protected override void OnStart() => OnCallUpdateToken();

    // A renewal that the network kept from the back-end is sent again when the network is back, or the pages that wait
    // for it would wait for good.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && !Http.IsOffline && !isUpdateFinish && !isRegistering)
            OnCallUpdateToken();
    }
}
