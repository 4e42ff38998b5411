/*
 * Builds the registration panel and the dialog that confirms a new account; LoginLayout.Build puts
 * both into the login overlay, hidden. Registration stores its input controls in the fields of the
 * shared LoginRegisterScript through out arguments, so that the script can read them when the form
 * is sent. The register button runs page.OnRegisterBtn, and a successful reply shows the
 * Registered dialog, whose OK button leads back to the login form.
 */
using static Dravun.Accounts.AccountForms;

namespace Dravun.Accounts;

public static partial class LoginLayout
{
    static SceneObject Registration(LoginRegisterScript page)
    {
        // One object serves both ends of the form: its two hint texts are bound while the rows are
        // built, and Watching ties it to both password fields at the end, once page holds them.
        var check = new RegisterPasswordCheck();
        var register = PrimaryButton(LoginTexts.Register, page.OnRegisterBtn).Bind(out Button button);
        // Starts disabled; afterwards the consent box's callback copies the box's state to it on
        // each change.
        button.Interactable = false;

        return Page(
            AppBar(LoginTexts.CreateAccount, back: () => page.SimpleClickAddCloseSelf(page.PanelRegister)),
            FormOffline(),
            Form(
                Labelled(Required(AccountTexts.Email), RevealField("RegisterAccount",
                    out page.RegisterAccountIF, out page.registeraccountviewbutton, page.OnRegisterAccountInputFieldSee)),
                Labelled(Required(AccountTexts.Password), RevealField("RegisterPassword",
                    out page.RegisterPWIF, out page.registerpasswordviewbutton, page.OnRegisterPWInputFieldSee, masked: true),
                    Hint(out check.pwtips)),
                Labelled(AccountTexts.PasswordAgain, RevealField("RegisterConfirmation",
                    out page.RegisterPWIFCheckIF, out page.registernewpasswordviewbutton, page.OnRegisterNPWInputFieldSee,
                    masked: true), Hint(out check.npwtips)),
                Labelled(Required(AccountTexts.Nickname), RevealField("RegisterNickname",
                    out page.RegisterNickNameIF, out page.registernicknameviewbutton, page.OnRegisterNickNameInputFieldSee)),
                Labelled(AccountTexts.Gender, Field(AccountTexts.GenderHint)
                    .Named("RegisterGender").Bind(out page.RegisterGenderIF)),
                Labelled(AccountTexts.Birthday,
                    Field(AccountTexts.BirthdayHint).Named("RegisterBirthday").Bind(out page.RegisterBirthdayIF)),
                Labelled(AccountTexts.Country, Choice(ProfileFields.Countries, _ => page.OnCountryDropDownChange())
                    .Named("RegisterCountry").Bind(out page.RegisterCountryDD)),
                Labelled(AccountTexts.City, Choice(ProfileFields.Cities).Named("RegisterCity").Bind(out page.RegisterCityDD))
                    .Bind(out page.RegisterCityRow),
                PolicyLinks(page),
                CheckBox(LoginTexts.AgreeTerms, agrees => button.Interactable = agrees).Bind(out page.AgreeToggle),
                register))
            .Named("Registration").Animated(PanelMotion.FromRight)
                .With(check.Watching(page.RegisterPWIF, page.RegisterPWIFCheckIF));
    }

    static SceneObject Registered(LoginRegisterScript page) => Dialog(
        Notice(Icons.CheckCircleOutline, LoginTexts.Registered),
        Body(LoginTexts.VerifyFirst).CentredText(),
        PrimaryButton(CommonTexts.Ok, page.OnRegistered));

    /// <summary>
    /// Changes the label only and checks no input; an empty field is reported through the
    /// back-end's refusal.
    /// </summary>
    static string Required(string label) => label + " *";
}
