namespace Dravun.Accounts;

/// <summary>Stands before every feature that needs a signed-in visitor.</summary>
public static partial class LoginGate
{
    /// <summary>True for a signed-in visitor; a guest gets the pop-up instead.</summary>
    public static bool Admits(SceneObject popUp)
    {
        if (!SignIn.IsSignedIn)
        {
            popUp.Show();
        }

        return SignIn.IsSignedIn;
    }

    public static void GoToLogin() => SceneLoader.Load("Login" + Preferences.GetString("Lang"));
}
