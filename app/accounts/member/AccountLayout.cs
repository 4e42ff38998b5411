/*
 * Builds the account page as a tree of widgets and joins it to a MemberAccountEditScript. Panel
 * creates the script and the password check first, then passes them to Profile, Actions and
 * DeletePopUp, which bind their controls into the script's fields and hook its methods to the
 * buttons. The script works only through those fields, so a control left unbound here stays null
 * there.
 */
using static Dravun.Accounts.AccountForms;

namespace Dravun.Accounts;

internal static class AccountLayout
{
    public static SceneObject Panel()
    {
        var page = new MemberAccountEditScript();
        // An empty new password is allowed because the save then sends an empty Password field.
        var check = new RegisterPasswordCheck { AllowsEmpty = true };
        // The arguments are evaluated before the calls chained after them, so Profile has already
        // bound PWIF and NPWIF when Watching receives them.
        return Stack(
            Page(
                AppBar(MemberTexts.Account, back: page.OnBack),
                OfflineLine.Layout(out _, page.OnReload),
                Profile(page, check), Divider(), Actions(page)),
            DeletePopUp(page).Bind(out page.DeletPopUp).Hidden())
        .Named("AccountPage").Animated(PanelMotion.FromRight).With(page, check.Watching(page.PWIF, page.NPWIF));
    }

    /// <summary>
    /// The country's handler needs page.CityRow, which is bound one row later, so it must not run
    /// until the form is built.
    /// </summary>
    static SceneObject Profile(MemberAccountEditScript page, RegisterPasswordCheck check) => Form(
        Labelled(MemberTexts.UserId, Field().Named("UserIDField").Bind(out page.UIDIF)),
        Labelled(AccountTexts.Email,
            RevealField("AccountField", out page.AccountIF, out page.accountviewbutton, page.OnAccountInputFieldSee)),
        Labelled(AccountTexts.Nickname,
            RevealField("NicknameField", out page.NickIF, out page.nicknameviewbutton, page.OnNickNameInputFieldSee)),
        Labelled(MemberTexts.NewPassword,
            RevealField("PasswordField", out page.PWIF, out page.pwviewbutton, page.OnPWInputFieldSee,
                masked: true, MemberTexts.KeepPassword),
            Hint(out check.pwtips)),
        Labelled(AccountTexts.PasswordAgain,
            RevealField("ConfirmationField", out page.NPWIF, out page.npwviewbutton, page.OnNPWInputFieldSee, masked: true),
            Hint(out check.npwtips)),
        Labelled(AccountTexts.Gender, Field(AccountTexts.GenderHint).Named("GenderField").Bind(out page.GenderIF)),
        Labelled(AccountTexts.Birthday, Field(AccountTexts.BirthdayHint).Named("BirthdayField").Bind(out page.BirthIF)),
        Labelled(AccountTexts.Country,
            Choice(ProfileFields.Countries, _ => page.DropDownChange()).Named("CountryField").Bind(out page.CountryDD)),
        Labelled(AccountTexts.City, Choice(ProfileFields.Cities).Named("CityField").Bind(out page.CityDD)).Bind(out page.CityRow),
        TextButton(MemberTexts.Delete, page.OnDeletAccount, Icons.DeleteOutline, Theme.Danger));

    /// <summary>
    /// SetEditing switches these three buttons: Edit alone at rest, Cancel and Save while editing.
    /// </summary>
    static SceneObject Actions(MemberAccountEditScript page) => Column(
        Hint(out page.SaveHint).CentredText(),
        Row(PrimaryButton(MemberTexts.Edit, page.OnEditAccount, Icons.PencilOutline).Flex().Bind(out page.EditButton),
            SecondaryButton(CommonTexts.Cancel, page.OnStopEditAccount).Flex().Bind(out page.StopEditButton),
            PrimaryButton(CommonTexts.Save, page.OnSaveEdit).Flex().Bind(out page.SaveButton)).Gap())
        .Gap().Padding(Theme.Margin, Theme.WideGap).Background(Theme.Card);

    /// <summary>
    /// Both buttons hide the dialog through page.DeletPopUp, which Panel binds.
    /// </summary>
    static SceneObject DeletePopUp(MemberAccountEditScript page) => Dialog(
        Notice(Icons.DeleteOutline, MemberTexts.Delete, Theme.Danger),
        Body(MemberTexts.DeleteText).CentredText(),
        Row(SecondaryButton(CommonTexts.Cancel, page.OnDeletPopUpBack).Flex(),
            PrimaryButton(CommonTexts.Ok, page.OnDeletPopUpDeletAccount).Flex()).Gap());
}
