using Vusk.Tavrel.Foundation;

namespace Dravun.Shell;

/// <summary>The choice of language: a page of the first scene, and a panel of the member scene.</summary>
public sealed class LanguageChangeScript : Component
{
    /// <summary>Present once the first-run page has been shown, whether or not a language was chosen on it.</summary>
    public const string FirstLoadKey = "FirstLoad";

    public SceneObject LanguageChangePage = null!;
    public bool isMemberPage;

    public void OnZH() => Choose(AppLanguage.Chinese);

    public void OnEN() => Choose(AppLanguage.English);

    public void OnJP() => Choose(AppLanguage.Japanese);

    public void OnKR() => Choose(AppLanguage.Korean);

    public void OnBack() => LanguageChangePage.Hide();

    protected override void OnStart()
    {
        if (!isMemberPage && !Preferences.HasKey(FirstLoadKey))
            Preferences.SetString(FirstLoadKey, "Y");
    }

    void Choose(string code)
    {
        if (isMemberPage)
            LanguageChangePage.Hide();
        AppLanguage.Current = code;
        // The platform speaks only Chinese and English; its own switch may still change it afterwards.
        SetTavrelSettingConfig.FollowAppLanguage(code == AppLanguage.Chinese);
        AppScenes.Open(isMemberPage ? AppScenes.Member : AppScenes.Home);
    }
}
