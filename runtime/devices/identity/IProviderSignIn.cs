namespace Vusk.Runtime.Devices;

/// <summary>
/// A provider's own sign-in, shown by the system. A visitor's cancel ends the task as cancelled; an error that the provider
/// reports faults it with a <see cref="ProviderSignInException"/>. Tasks complete on the main loop.
/// </summary>
public interface IProviderSignIn
{
    /// <summary>Whether this device offers the provider at all.</summary>
    bool IsSupported { get; }

    /// <summary>Asks the visitor to sign in.</summary>
    Task<ProviderCredential> SignIn(ProviderSignInRequest request);

    /// <summary>Forgets the provider's signed-in visitor on this device.</summary>
    void SignOut();

    /// <summary>Signs out and withdraws what the visitor allowed the application.</summary>
    void Disconnect();
}

/// <param name="ClientId">The application's id with the provider; empty where the provider needs none.</param>
/// <param name="WantsIdToken">Whether an identity token is asked for, beside the provider's other codes.</param>
/// <param name="Silently">Signs in the visitor of the last time without showing anything, or fails.</param>
/// <param name="NonceHash">The SHA-256 of the nonce, in lower-case hex, bound into the identity token; empty for none.</param>
public sealed record ProviderSignInRequest(
    string ClientId, bool WantsIdToken = true, bool Silently = false, string NonceHash = "");

/// <summary>What a provider hands back. Every token is a secret: none is logged or kept.</summary>
/// <param name="User">The provider's id of the visitor.</param>
/// <param name="IdToken">A signed identity token; empty when none was asked for.</param>
/// <param name="AccessToken">An access token, for providers that give one.</param>
/// <param name="AuthCode">A server auth or authorisation code.</param>
public sealed record ProviderCredential(
    string User, string DisplayName, string IdToken = "", string AccessToken = "", string AuthCode = "");

/// <summary>An error that a provider or the identity service reports, with its own code.</summary>
public sealed class ProviderSignInException(string code, string message) : Exception(message)
{
    public string Code { get; } = code;
}

/// <summary>The federated identity service, which turns a provider's credential into one user of the application.</summary>
public interface IIdentityService
{
    /// <summary>Checks the credential with the service: a refusal faults the task.</summary>
    Task<IdentityUser> SignInWithCredential(IdentityCredential credential);
}

/// <param name="Provider">"google", "facebook" or "apple".</param>
/// <param name="RawNonce">The nonce whose hash the identity token must carry; empty for none.</param>
public sealed record IdentityCredential(
    string Provider, string IdToken = "", string AccessToken = "", string AuthCode = "", string RawNonce = "");

public sealed record IdentityUser(string UserId, string DisplayName);

public static partial class Device
{
    /// <summary>The sign-in of a provider, "google", "facebook" or "apple"; null where the device has none.</summary>
    public static IProviderSignIn? ProviderSignIn(string provider) =>
        CurrentServices.Providers.GetValueOrDefault(provider);

    public static void SetProviderSignIn(string provider, IProviderSignIn? client)
    {
        if (client is null)
            CurrentServices.Providers.Remove(provider);
        else
            CurrentServices.Providers[provider] = client;
    }

    /// <summary>The federated identity service; null where the host supplies none.</summary>
    public static IIdentityService? Identity { get => CurrentServices.Identity; set => CurrentServices.Identity = value; }
}
