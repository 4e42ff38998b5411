namespace Vusk.Tavrel.Core;

// One sign-in attempt, with the network or from what earlier ones left on the device.
public sealed partial class TavrelLoginSystem
{
    /// <summary>Answers with the user, or with none. Offline and without any stored sign-in it does not answer.</summary>
    public void Authentication(string? username, string? password, Action<Login?> success) =>
        Attempt(username, password, (user, _) => success(user));

    // The flag tells a refusal by the back-end from a mere lack of an answer.
    void Attempt(string? username, string? password, Action<Login?, bool> answer)
    {
        (username, password) = (username?.Trim(), password?.Trim());
        if (!TavrelNetworking.IsOffline)
            AttemptOnline(username, password, answer);
        else if (userData.users.Count == 0)
            ShowStatus(NoNetwork, isUnanswered: true);
        else
            StartTask(() => AttemptOffline(username, password, answer));
    }

    void AttemptOnline(string? username, string? password, Action<Login?, bool> answer) =>
        TavrelNetworking.Login(new HttpForm { { "account", username }, { "password", password } }, (reply, isRefused) =>
        {
            if (reply is not null)
                NoteSignedIn();
            ShowStatus(reply is null ? NotVerified : Verified, isUnanswered: reply is null && !isRefused);
            answer(reply?.login[0], isRefused);
        });

    async Task AttemptOffline(string? username, string? password, Action<Login?, bool> answer)
    {
        Login? user = null;
        var entry = userData.users.Find(stored => stored.username == username && stored.password == password);
        if (entry?.id is { Length: > 0 } id)
        {
            ShowStatus(Verified);
            await Wait.NextFrame;

            user = LoginCache.Read(id) is { id.Length: > 0 } cached ? cached : null;
            Secrets.Hide(user?.token);
            login = TavrelNetworking.login = user;
        }

        if (user is null)
            ShowStatus(NotVerified);
        answer(user, false);
    }

    void NoteSignedIn()
    {
        Preferences.DeleteKey(LogoutKey);
        login = TavrelNetworking.login;
    }
}
