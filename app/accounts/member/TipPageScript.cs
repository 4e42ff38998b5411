namespace Dravun.Accounts;

/// <summary>The tips overlay, which shows until the visitor has closed it.</summary>
public sealed class TipPageScript : Component
{
    const string ClosedKey = "TipFirstStart";

    public void OnTipOpen()
    {
        Preferences.SetString(ClosedKey, "false");
        SceneObject.Show();
    }

    public void OnTipClose()
    {
        Preferences.SetString(ClosedKey, "true");
        SceneObject.Hide();
    }

    protected override void OnStart() => SceneObject.SetActive(Preferences.GetString(ClosedKey) != "true");
}
