/*
 * Signs a visitor in with a provider by way of HTTP posts. Install registers one sheet per
 * provider together with the identity service. SignIn returns a task that the sheet completes:
 * Continue posts the form and turns the reply into a credential, while Cancel cancels the task.
 * SignInWithCredential posts a credential to the same endpoint and gets the user back. Both
 * classes share Endpoint for the address, and Read and ErrorOf for the JSON replies.
 */
using System.Text.Json;

namespace Dravun.Desktop;

/// <summary>
/// A provider's sign-in sheet, answered by the identity endpoint of the setting <c>IdentityUrl</c>. A refusal shows in the
/// sheet, which stays; Cancel ends the sign-in as cancelled, and no answer as faulted.
/// </summary>
internal sealed class ProviderSheet(string provider, string title) : IProviderSignIn
{
    const string ObjectName = "ProviderSheet";

    public bool IsSupported => true;

    public static void Install()
    {
        Device.SetProviderSignIn("google", new ProviderSheet("google", "Google"));
        Device.SetProviderSignIn("facebook", new ProviderSheet("facebook", "Facebook"));
        Device.SetProviderSignIn("apple", new ProviderSheet("apple", "Apple"));
        Device.Identity = new EndpointIdentity();
    }

    /// <summary>
    /// The slash is trimmed because each path brings its own, so the setting gives the same address
    /// with or without one at its end.
    /// </summary>
    internal static string Endpoint(string path) => Settings.Get("IdentityUrl").TrimEnd('/') + path;

    public Task<ProviderCredential> SignIn(ProviderSignInRequest request)
    {
        var completion = new TaskCompletionSource<ProviderCredential>();
        // The refusal travels in the task, so the caller meets it on awaiting, and no sheet
        // appears.
        if (request.Silently)
        {
            // Nobody stays signed in with a provider here, for nothing keeps its tokens.
            completion.SetException(new ProviderSignInException("SignInRequired", "No visitor is signed in."));
            return completion.Task;
        }

        Show(request, completion);
        return completion.Task;
    }

    public void SignOut()
    {
    }

    public void Disconnect()
    {
    }

    void Show(ProviderSignInRequest request, TaskCompletionSource<ProviderCredential> completion)
    {
        // The sheets of all providers share this name, so one left open by another provider is
        // found and removed too.
        SceneObject.Find(ObjectName)?.Destroy();
        InputField email = null!, password = null!;
        TextView refusal = null!;
        SceneObject overlay = null!;
        var isSending = false;
        overlay = Overlay(ObjectName, OverlayOrder.System, Sheet(
            Cancel,
            Column(
                Heading(string.Format(SystemTexts.SignInWith, title)),
                Field(SystemTexts.Email, Icons.EmailOutline).Named("ProviderEmail").Bind(out email),
                Field(SystemTexts.Password, Icons.LockOutline, masked: true).Named("ProviderPassword").Bind(out password),
                Body().Colored(Theme.Danger).Bind(out refusal),
                PrimaryButton(SystemTexts.Continue, Continue),
                TextButton(SystemTexts.Cancel, Cancel)).Gap().Padding(Theme.Margin)));
        overlay.SurvivesSceneLoad = true;
        overlay.PlaceUnder(null);

        void Cancel()
        {
            // The sheet goes before the task completes, since completing it may run the awaiting
            // code at once.
            overlay.Destroy();
            completion.TrySetCanceled();
        }

        async void Continue()
        {
            // Presses during a pending post are dropped, so a sheet sends one attempt at a time.
            if (isSending)
                return;

            isSending = true;
            var form = new HttpForm().Add("email", email.Text).Add("password", password.Text)
                .Add("client_id", request.ClientId).Add("nonce_hash", request.NonceHash)
                .Add("id_token", request.WantsIdToken ? "true" : "false");
            var reply = await Http.Post(Endpoint("/" + provider), form);
            isSending = false;
            // The sheet may have been destroyed during the wait, and its views must not be touched
            // then.
            if (!overlay)
                return;

            // Only 401 and 403 are refusals that leave the sheet open for another try; a 500, say,
            // closes it and faults the task as NetworkError.
            if (reply.IsConnectionError || (!reply.IsSuccess && reply.Status is not (401 or 403)))
            {
                overlay.Destroy();
                completion.TrySetException(new ProviderSignInException("NetworkError", reply.Error ?? "No answer."));
            }
            else if (!reply.IsSuccess)
            {
                // A phone's own sheet speaks the phone's language, whatever words the provider's service uses.
                refusal.Text = reply.Status == 401 ? SystemTexts.WrongCredentials : EndpointIdentity.ErrorOf(reply.Text);
            }
            else
            {
                overlay.Destroy();
                if (EndpointIdentity.Read<ProviderCredential>(reply.Text) is { } credential)
                    completion.TrySetResult(credential);
                else
                    completion.TrySetException(new ProviderSignInException("InvalidReply", "The provider's reply is unreadable."));
            }
        }
    }
}

/// <summary>The identity service of the sample's identity endpoint, which checks each credential it is handed.</summary>
internal sealed class EndpointIdentity : IIdentityService
{
    /// <summary>
    /// The web defaults match names without regard to case, so "error" in a reply fills the
    /// property Error.
    /// </summary>
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    public async Task<IdentityUser> SignInWithCredential(IdentityCredential credential)
    {
        var form = new HttpForm().Add("provider", credential.Provider).Add("id_token", credential.IdToken)
            .Add("access_token", credential.AccessToken).Add("auth_code", credential.AuthCode).Add("nonce", credential.RawNonce);
        var reply = await Http.Post(ProviderSheet.Endpoint("/signin"), form);
        if (reply.IsConnectionError)
            throw new ProviderSignInException("NetworkError", reply.Error ?? "No answer.");
        if (!reply.IsSuccess)
            throw new ProviderSignInException("InvalidCredential", ErrorOf(reply.Text));

        // The pattern turns away an unreadable reply, a JSON null and a user whose id is null or
        // empty.
        return Read<IdentityUser>(reply.Text) is { UserId.Length: > 0 } user
            ? user
            : throw new ProviderSignInException("InvalidReply", "The identity service's reply is unreadable.");
    }

    /// <summary>
    /// Null stands for malformed JSON and for the JSON literal null alike, so callers need a single
    /// test.
    /// </summary>
    internal static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A reply {"error":"Locked"} gives Locked; one that is not JSON, or names no error, gives an
    /// empty string and does not throw.
    /// </summary>
    internal static string ErrorOf(string text) => Read<ErrorReply>(text)?.Error ?? "";

    sealed record ErrorReply(string? Error);
}
