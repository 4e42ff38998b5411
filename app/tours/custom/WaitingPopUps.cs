namespace Dravun.Tours;

/// <summary>
/// The wait block over a page while it writes to the back-end, and the pop-ups that tell how it went. No outcome leaves
/// the block up.
/// </summary>
public sealed class WaitingPopUps : Component
{
    public SceneObject PanelWaitBlock = null!;
    public SceneObject PanelPopUpUIFail = null!;
    public TextView PanelPopUpUIFail_text = null!;
    public SceneObject PanelPopUpUISucceed = null!;
    public TextView PanelPopUpUISucceed_text = null!;

    Action? afterSuccess;

    /// <summary>
    /// Blocks the page while <paramref name="send"/> runs. The tokens of an accepted reply; otherwise null, after the
    /// failure pop-up was shown with <paramref name="failure"/> or the usual text.
    /// </summary>
    public async Task<ReplyTokens?> During(Func<Task<string?>> send, string? failure = null)
    {
        PanelWaitBlock.Show();
        var tokens = CustomTourService.Accepted(await send());
        PanelWaitBlock.Hide();
        if (tokens is null)
            Fail(failure ?? CustomTourTexts.Failed);

        return tokens;
    }

    public void Fail(string text)
    {
        PanelPopUpUIFail_text.Text = text;
        PanelPopUpUIFail.Show();
    }

    /// <summary>Shows the success pop-up; <paramref name="onClose"/> runs when the visitor closes it.</summary>
    public void Succeed(string text, Action? onClose = null)
    {
        (PanelPopUpUISucceed_text.Text, afterSuccess) = (text, onClose);
        PanelPopUpUISucceed.Show();
    }

    public void OnSucceedClose()
    {
        PanelPopUpUISucceed.Hide();
        var next = afterSuccess;
        afterSuccess = null;
        next?.Invoke();
    }

    public void OnFailClose() => PanelPopUpUIFail.Hide();

    /// <summary>The block and the two pop-ups, hidden, for the end of a scene's overlay.</summary>
    public static SceneObject Layout(out WaitingPopUps popUps)
    {
        popUps = new WaitingPopUps();
        return Stack(
            WaitBlocker().Named("PanelWaitBlock").Hidden().Bind(out popUps.PanelWaitBlock),
            Result(Icons.AlertCircleOutline, Theme.Danger, popUps.OnFailClose).Named("PanelPopUpUIFail")
                .Bind(out popUps.PanelPopUpUIFail).Bind(out popUps.PanelPopUpUIFail_text),
            Result(Icons.CheckCircleOutline, Theme.Primary, popUps.OnSucceedClose).Named("PanelPopUpUISucceed")
                .Bind(out popUps.PanelPopUpUISucceed).Bind(out popUps.PanelPopUpUISucceed_text))
            .Named("PopUps").With(popUps);
    }

    static SceneObject Result(Icons icon, Color color, Action close) => Dialog(
        Glyph(icon, color, Theme.AppBarHeight).Aligned(Align.Centre),
        Body().CentredText(),
        PrimaryButton(CommonTexts.Ok, close)).Hidden();
}
