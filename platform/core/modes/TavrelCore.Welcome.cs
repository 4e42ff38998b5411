/*
 * Opens and closes the welcome screen, and lets its buttons choose the first view. A start button
 * first finds out whether its view is possible; ChooseStartView then either changes to it or
 * refuses with a toast.
 */
namespace Vusk.Tavrel.Core;

// The welcome screen and the choice of the first view.
public partial class TavrelCore
{
    const float WelcomeDelaySeconds = 1;
    const float WelcomeSeconds = 2;
    const float RefusalSeconds = 2.5f;

    public void ChangeWelcomeScreenOn() => ChangeWelcomeScreen(true);

    public void ChangeWelcomeScreenOff() => ChangeWelcomeScreen(false);

    public void ChangeWelcomeScreenOffMethod() => CallAfter(WelcomeSeconds, ChangeWelcomeScreenOff);

    /// <summary>It opens at most once in a project.</summary>
    public void ChangeWelcomeScreen(bool show)
    {
        // A second request to open is dropped, but closing is let through each time.
        if (currentMap is not { } map || (show && isWelcomeScreenShowing))
            return;
        // Set on closing too, and not cleared here, so it means "already used" rather than "now
        // open". A close that comes before the first opening keeps the screen shut.
        isWelcomeScreenShowing = true;
        if (show)
            et_Welcome.SceneObject.Localized("QX_WelcomeTo", map.name);
        et_Welcome.SetOpen(show);
    }

    /// <summary>
    /// Indoors the answer comes on a later frame, and the button stays as it is until then.
    /// </summary>
    public void ChangeARViewFormStart(Button button) =>
        IsEnableAR(isEnabled => ChooseStartView(button, ViewMode.ModeAR, isEnabled, "Toast_TavrelNoAR"));

    public void ChangePnrmViewFormStart(Button button) =>
        ChooseStartView(button, ViewMode.Mode360, isEnablePanoramaMode, "Toast_TavrelNoPnrm");

    void ChooseStartView(Button button, ViewMode mode, bool isPossible, string refusalKey)
    {
        // A refused button stays visible but can no longer be pressed, and the selection remains
        // open for another choice.
        button.Interactable = isPossible;
        if (!isPossible)
        {
            TavrelTips.ToastLocalize(refusalKey, RefusalSeconds);
            return;
        }
        Tween_StartSelectViewMode.Close();
        ChangeViewMode(mode);
    }
}
