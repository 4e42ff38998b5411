namespace Dravun.Accounts;

/// <summary>Live hints for a new password. They advise only: the back-end is the judge.</summary>
public sealed class RegisterPasswordCheck : Component
{
    const int ShortestPassword = 8;

    public InputField uiif = null!;
    public InputField nuiif = null!;
    public TextView pwtips = null!;
    public TextView npwtips = null!;

    /// <summary>On the account page an empty password means "keep the present one".</summary>
    public bool AllowsEmpty { get; init; }

    /// <summary>The first rule that the password breaks, or the empty text.</summary>
    public static string HintFor(string password) => password switch
    {
        { Length: < ShortestPassword } => LoginMessages.HintLength,
        _ when !password.Any(char.IsAsciiLetterUpper) => LoginMessages.HintUpper,
        _ when !password.Any(char.IsAsciiLetterLower) => LoginMessages.HintLower,
        _ when !password.Any(char.IsAsciiDigit) => LoginMessages.HintDigit,
        _ => "",
    };

    /// <summary>Follows the two fields from now on.</summary>
    public RegisterPasswordCheck Watching(InputField password, InputField confirmation)
    {
        (uiif, nuiif) = (password, confirmation);
        uiif.OnChanged.Bind(_ => onpwinputchangepw());
        nuiif.OnChanged.Bind(_ => onnpwinputchangepw());
        return this;
    }

    public void onpwinputchangepw()
    {
        pwtips.SetHint(AllowsEmpty && uiif.Text == "" ? "" : HintFor(uiif.Text));
        if (nuiif.Text != "")
            onnpwinputchangepw();
    }

    public void onnpwinputchangepw() => npwtips.SetHint(uiif.Text == nuiif.Text ? "" : LoginMessages.ConfirmationDiffers);
}
