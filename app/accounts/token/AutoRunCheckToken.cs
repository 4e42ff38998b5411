namespace Dravun.Accounts;

/// <summary>Renews the personal token whenever its scene starts. Pages wait for it through a <see cref="TokenGate"/>.</summary>
public sealed class AutoRunCheckToken : Component
{
    public const string ObjectName = "UpdatePhoneToken";

    public bool isUpdateFinish;

    /// <summary>The object that a scene with personal-token pages must hold.</summary>
    public static SceneObject Layout() => SceneObject.Draft(ObjectName).With(new AutoRunCheckToken());

    public void OnCallUpdateToken()
    {
        if (SignIn.IsSignedIn && SignIn.HasServiceAccount)
            StartTask(APPRegisterTokenSendPostRequest);
    }

    public async Task APPRegisterTokenSendPostRequest()
    {
        if (await TokenRegistration.Register(SignIn.ServiceAccount, SignIn.ServicePassword) == TokenOutcome.Accepted)
            isUpdateFinish = true;
    }

    public Task PostUpdatePhoneTokenSendPostRequest() => TourRequest.Post("PostUpdatePhoneToken")
        .Language(LanguageMapping.Common).UserId().Field("Token", SignIn.PhoneToken).PhoneType().Basic().Send();

    protected override void OnStart() => OnCallUpdateToken();
}
