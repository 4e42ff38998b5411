/*
 * Sends the registration form and shows how it ended. OnRegisterBtn starts the request if the
 * terms are accepted, with a blocking panel up while it runs. Success opens the confirmation
 * dialog, whose OK runs OnRegistered; otherwise the back-end's message is looked up in Refusals
 * and shown in the failure pop-up.
 */
namespace Dravun.Accounts;

public sealed partial class LoginRegisterScript
{
    static readonly ReplyCut RegisterCut =
        new(ReplyCut.ObjectPrefix, "\":[\"", "\"],\"", "\":\"", "\",\"", "\"}}");

    // The back-end's phrases; the first that its message contains decides.
    static readonly (string Phrase, Words Message)[] Refusals =
    [
        ("帳戶重複", LoginMessages.Duplicate),
        ("必填欄位未填寫", LoginMessages.Required),
        ("密碼輸入錯誤", LoginMessages.WrongPassword),
        ("密碼格式有誤", LoginMessages.PasswordFormat),
        ("帳號密碼不可空白", LoginMessages.Blank),
    ];

    public SceneObject PanelRegister = null!;
    public InputField RegisterAccountIF = null!;
    public InputField RegisterPWIF = null!;
    public InputField RegisterPWIFCheckIF = null!;
    public InputField RegisterNickNameIF = null!;
    public InputField RegisterGenderIF = null!;
    public InputField RegisterBirthdayIF = null!;
    public DropDown RegisterCountryDD = null!;
    public DropDown RegisterCityDD = null!;

    /// <summary>The city drop-down with its label.</summary>
    public SceneObject RegisterCityRow = null!;

    public Toggle AgreeToggle = null!;
    public SceneObject PopUpUIRegisterTrue = null!;
    public SceneObject PopUpUIRegisterFalse = null!;
    public TextView PopUpUIRegisterFalseText = null!;
    public SceneObject PanelRegisterBlock = null!;
    public IconView registeraccountviewbutton = null!;
    public IconView registerpasswordviewbutton = null!;
    public IconView registernewpasswordviewbutton = null!;
    public IconView registernicknameviewbutton = null!;

    public void OnRegisterAccountInputFieldSee() => AccountForms.SwitchMask(RegisterAccountIF, registeraccountviewbutton);

    public void OnRegisterPWInputFieldSee() => AccountForms.SwitchMask(RegisterPWIF, registerpasswordviewbutton);

    public void OnRegisterNPWInputFieldSee() => AccountForms.SwitchMask(RegisterPWIFCheckIF, registernewpasswordviewbutton);

    public void OnRegisterNickNameInputFieldSee() => AccountForms.SwitchMask(RegisterNickNameIF, registernicknameviewbutton);

    /// <summary>
    /// The city row shows only while Taiwan is the chosen country.
    /// </summary>
    public void OnCountryDropDownChange() => RegisterCityRow.SetActive(RegisterCountryDD.Chosen == ProfileFields.Taiwan);

    /// <summary>
    /// Tests the box itself, so the rule does not rest on the button being disabled.
    /// </summary>
    public void OnRegisterBtn()
    {
        if (AgreeToggle.IsOn)
            StartTask(PostRegisterSendPostRequest);
    }

    /// <summary>Back to the login form, with the new account filled in.</summary>
    public void OnRegistered()
    {
        PopUpUIRegisterTrue.Hide();
        PanelRegister.Hide();
        // Only the account is carried over; the password is cleared, so it has to be typed again.
        AccountInputer.Text = RegisterAccountIF.Text;
        PWInputer.Text = "";
    }

    async Task PostRegisterSendPostRequest()
    {
        PanelRegisterBlock.Show();
        // The password goes out in the same DES form that the login sends, so the two must be
        // changed together.
        var reply = await TourRequest.Post("PostRegister").Confidential().Language(LanguageMapping.Common)
            .Field("Account", RegisterAccountIF.Text)
            .Field("Password", DESUtils.EncryptDES(RegisterPWIF.Text))
            .Field("Name", RegisterNickNameIF.Text)
            .Profile(RegisterGenderIF.Text, RegisterBirthdayIF.Text, RegisterCountryDD.Chosen, RegisterCityDD.Chosen)
            .Send();
        PanelRegisterBlock.Hide();

        if (ReplyCut.IsSuccess(reply))
        {
            PopUpUIRegisterTrue.Show();
            return;
        }

        // A null reply means a network failure. A reply without a message token becomes "", which
        // contains none of the phrases and so gives RegistrationFailed.
        PopUpUIRegisterFalseText.Text =
            reply is null ? LoginMessages.Network : Refusal(RegisterCut.Apply(reply).At(MessagePlace) ?? "");
        PopUpUIRegisterFalse.Show();
    }

    /// <summary>
    /// Looks for the phrase inside the message, so extra text around it does no harm: a message
    /// with "帳戶重複" anywhere in it gives Duplicate. If two phrases occur, the earlier row of
    /// Refusals wins.
    /// </summary>
    static Words Refusal(string message) => Refusals
        .Where(refusal => message.Contains(refusal.Phrase, StringComparison.Ordinal))
        .Select(refusal => refusal.Message)
        .FirstOrDefault(LoginMessages.RegistrationFailed);
}
