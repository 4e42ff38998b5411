/*
 * Runs the device's automatic sign-in and hands over to the project list. OnStart finds the map
 * system and calls GetStart, which picks the stored account or the guest route; both end in
 * Attempt or a guest registration, whose callbacks call Remember on success. Remember updates
 * userData, saves it and enables the map system. ShowStatus keeps the isUnanswered flag beside the
 * visible text, and OnFocus reads that flag to decide whether to reload the scene.
 */
using System.Security.Cryptography;

namespace Vusk.Tavrel.Core;

/// <summary>Signs the device's platform user in, as a new guest if there is none, and then starts the project list.</summary>
public sealed partial class TavrelLoginSystem : Component
{
    /// <summary>
    /// NoteSignedIn deletes this key once the back-end has accepted a sign-in; an offline sign-in
    /// leaves it alone.
    /// </summary>
    internal const string LogoutKey = "Logout";

    const string SecretAlphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    const int SecretLength = 128;

    const string Verifying = "QX_Toast_Verifying";
    const string Verified = "QX_Toast_VerifyOK";
    const string NotVerified = "QX_Toast_VerifyNG";
    const string NoNetwork = "Toast_PlsConnectNetwork";

    public static bool isDebug;

    /// <summary>
    /// Rewritten by every ShowStatus call, so a later status without the flag cancels the retry in
    /// OnFocus.
    /// </summary>
    bool isUnanswered;

    public TextView Txt_Progress = null!;
    public TextView Txt_Title = null!;
    public SceneObject? Obj_Busy;
    public UserData userData = new();
    public Login? login;
    public TavrelMapSystem? mapSystem;
    public bool isBeginAutoLogin;
    public bool isBeginAutoTouristLogin;

    public static void SetLoadingText(TextView text, string key, params object?[] arguments) => text.ShowEntry(key, arguments);

    public static string ToastProgress(string key, params object?[] arguments) => TavrelTexts.Get(key, arguments);

    public void GetStart()
    {
        if (!isBeginAutoLogin)
            return;
        if (Preferences.HasKey(UserData.PreferenceKey))
        {
            AutoFillAccountAndPassword();
            return;
        }

        // The flag changes only the wording: TouristRegister runs either way.
        ShowStatus(isBeginAutoTouristLogin ? "QX_Toast_CreateVerifyData" : Verifying);
        TouristRegister();
    }

    public void AutoFillAccountAndPassword()
    {
        if (isDebug)
            Log.Debug(nameof(AutoFillAccountAndPassword));
        // Loading also replaces userData, so it has to come before the sign-in: the guest search,
        // the offline match and Remember all work on that list.
        if (GetLastestUserData() is not { } user)
        {
            TouristRegister();
            return;
        }

        ShowStatus(Verifying);
        AutoLogin(user.username, user.password);
    }

    /// <summary>Reads the stored sign-ins and answers the current one.</summary>
    public UserData.User? GetLastestUserData() => (userData = UserData.Load()).Current;

    /// <summary>
    /// A missing answer leaves the stored entries as they are. A refusal replaces the account only
    /// if it is a stored guest; for another account the refusal's status just stays on the screen.
    /// </summary>
    public void AutoLogin(string? ac, string? pw) => Attempt(ac, pw, (user, isRefused) =>
    {
        if (user is not null)
            Remember(user, ac, pw, isGuest: false);
        else if (isRefused && userData.users.Find(stored => stored.is_tourist && stored.username == ac) is { } guest)
            Replace(guest);
    });

    protected override void OnWake()
    {
        Localization.SelectedLocale = PlatformScenes.HostLanguage == "tw" ? TavrelTexts.ChineseLocale : TavrelTexts.EnglishLocale;
        if (TavrelSaving.InstallSecret == "")
            KeyStorage.Set(TavrelSaving.InstallSecretName, RandomNumberGenerator.GetString(SecretAlphabet, SecretLength));
        SetLoadingText(Txt_Title, TavrelSettingConfig.isARMissionMode ? "QX_ARMission" : "QX_SmartInspection");
    }

    // A sign-in that went unanswered is tried again when the application comes back from the phone's settings.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && isUnanswered && !TavrelNetworking.IsOffline)
            SceneLoader.Reload();
    }

    protected override void OnStart()
    {
        // Fetched before GetStart, because Remember enables the list through this field and skips
        // that step while it is null.
        mapSystem = Get<TavrelMapSystem>();
        GetStart();
    }

    void ShowStatus(string key, bool isUnanswered = false)
    {
        this.isUnanswered = isUnanswered;
        SetLoadingText(Txt_Progress, key);
        // The busy sign goes out for the two failure texts and shows for any other key, Verified
        // included.
        Obj_Busy?.SetActive(key is not (NotVerified or NoNetwork));
    }

    // Makes the user the current stored sign-in, and leaves for the project list.
    void Remember(Login user, string? account, string? password, bool isGuest)
    {
        if (userData.users.FindLast(stored => stored.id != user.id && stored.username == user.name) is { } namesake)
            userData.users.Remove(namesake);
        // An entry with this id keeps its guest flag, so AutoLogin's isGuest: false does not turn
        // a stored guest into an ordinary account.
        if (!userData.users.Exists(stored => stored.id == user.id))
            userData.users.Add(new UserData.User { id = user.id, username = account, password = password, is_tourist = isGuest });

        // One pass hands the token to this user's entry and clears the others, before Save writes
        // the list.
        userData.users.ForEach(stored => stored.token = stored.id == user.id ? user.token : "");
        userData.Save();
        mapSystem?.Enabled = true;
    }
}
