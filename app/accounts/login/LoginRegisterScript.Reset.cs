namespace Dravun.Accounts;

public sealed partial class LoginRegisterScript
{
    const int ResetStatusPlace = 2;
    const int ResetMessagePlace = 6;

    static readonly ReplyCut ResetCut = new("{\"", "}", "\":\"", "\",\"", ",\"", "\":");

    public SceneObject PanelReset = null!;

    /// <summary>The reset panel's view of <see cref="AccountInputer"/>: what is typed here is typed there.</summary>
    public InputField ResetAccountIF = null!;

    /// <summary>Set by a reset in this visit: the next login tells the tour-service back-end the new password.</summary>
    public bool isupdatetoken;

    public void OnOpenReset()
    {
        ResetAccountIF.Text = AccountInputer.Text;
        PanelReset.Show();
    }

    public void OnForget() => StartTask(PostFogetPasswordSendPostRequest);

    async Task PostFogetPasswordSendPostRequest()
    {
        PanelLoginBlock.Show();
        var reply = await TourRequest.Post("PostFogetPassword").Quiet()
            .Language(LanguageMapping.Common).Field("Account", AccountInputer.Text).Send();
        PanelLoginBlock.Hide();

        var tokens = ResetCut.Apply(reply ?? "");
        switch (tokens.At(ResetStatusPlace))
        {
            case "true":
                isupdatetoken = true;
                PanelReset.Hide();
                Tell(LoginMessages.ResetSent);
                break;
            case "false":
                Tell(LoginMessages.ResetRefused(tokens[ResetMessagePlace].Unescaped()));
                break;
        }
    }
}
