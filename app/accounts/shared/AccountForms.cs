namespace Dravun.Accounts;

/// <summary>The parts that the login, registration and account forms are made of.</summary>
internal static class AccountForms
{
    const Icons viewable = Icons.EyeOutline;
    const Icons unviewable = Icons.EyeOffOutline;

    /// <summary>A scrolling column between the page margins.</summary>
    public static SceneObject Form(params ReadOnlySpan<SceneObject?> rows) =>
        Scroll(Column(rows).Gap(Theme.WideGap).Padding(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.Margin));

    /// <summary>A control under its label, with an optional hint below.</summary>
    public static SceneObject Labelled(string label, SceneObject control, SceneObject? hint = null) =>
        Column(Caption(label), control, hint).Gap(Theme.SmallGap);

    /// <summary>A line of red advice; it takes no room until <see cref="SetHint"/> gives it a text.</summary>
    public static SceneObject Hint(out TextView text) => Caption().Colored(Theme.Danger).Bind(out text).Hidden();

    public static void SetHint(this TextView hint, string text)
    {
        hint.Text = text;
        hint.SceneObject.SetActive(text.Length > 0);
    }

    /// <summary>A field with an eye button that shows or masks its text.</summary>
    public static SceneObject RevealField(
        string name, out InputField field, out IconView eye, Action onEye, bool masked = false, string placeholder = "")
    {
        var button = IconButton(masked ? unviewable : viewable, onEye, Theme.Muted).Named(name + "Eye").Bind(out eye);
        return Field(placeholder, masked: masked, trailing: button).Named(name)
            .Padding(Theme.WideGap, 0, Theme.SmallGap, 0).Bind(out field);
    }

    public static void SwitchMask(InputField field, IconView eye)
    {
        field.IsMasked = !field.IsMasked;
        eye.Icon = field.IsMasked ? unviewable : viewable;
    }

    /// <summary>The head of a dialog: an icon over a heading.</summary>
    public static SceneObject Notice(Icons icon, string heading, Color? color = null) =>
        Column(IconTile(icon, color ?? Theme.Primary).Aligned(Align.Centre), Heading(heading).CentredText()).Gap();
}
