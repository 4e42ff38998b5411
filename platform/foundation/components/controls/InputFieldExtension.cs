using System.Text.RegularExpressions;

namespace Vusk.Tavrel.Foundation;

/// <summary>Keeps punctuation out of a field.</summary>
public sealed partial class InputFieldExtension : Component
{
    /// <summary>Leaves only letters, digits, white space, "_" and "-".</summary>
    public void RegexText(InputField iF) => iF.Text = Unwanted().Replace(iF.Text, "");

    [GeneratedRegex(@"[^\w\s-]*")]
    private static partial Regex Unwanted();
}
