namespace Vusk.Tavrel.Core;

// Guest accounts, which the device registers for itself.
public sealed partial class TavrelLoginSystem
{
    bool isCdTouristRegister;

    /// <summary>Signs in as the stored guest, or as a new one when there is none.</summary>
    public void TouristRegister()
    {
        if (isCdTouristRegister)
            return;
        if (userData.users.Find(stored => stored.is_tourist) is { } guest)
            SignInAgain(guest);
        else if (TavrelNetworking.IsOffline)
            ShowStatus(NoNetwork, isUnanswered: true);
        else
            RegisterGuest();
    }

    void SignInAgain(UserData.User guest)
    {
        isCdTouristRegister = true;
        Attempt(guest.username, guest.password, (user, isRefused) =>
        {
            isCdTouristRegister = false;
            if (user is not null)
                Remember(user, guest.username, guest.password, isGuest: true);
            else if (isRefused)
                Replace(guest);
        });
    }

    // Only for a guest that the back-end has refused: with the account go its coupons and messages.
    void Replace(UserData.User guest)
    {
        userData.users.Remove(guest);
        userData.Save();
        ShowStatus(Verifying);
        TouristRegister();
    }

    void RegisterGuest()
    {
        isCdTouristRegister = true;
        TavrelNetworking.TouristRegister((reply, password) =>
        {
            isCdTouristRegister = false;
            if (reply?.login is not [var user, ..] || password.IsBlank())
            {
                ShowStatus(NotVerified, isUnanswered: reply is null);
                return;
            }

            ShowStatus(Verified);
            NoteSignedIn();
            LoginCache.Write(user.id, user);
            Remember(user, user.account, password, isGuest: true);
        });
    }
}
