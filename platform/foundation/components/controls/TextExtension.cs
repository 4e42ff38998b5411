namespace Vusk.Tavrel.Foundation;

/// <summary>Cuts a text to what its element can show.</summary>
public static class TextExtension
{
    const string Ellipsis = "…";

    /// <summary>Shows <paramref name="value"/>, ending in <paramref name="substring"/> if it had to be cut.</summary>
    public static void SetTextWithEllipsis(this TextView textComponent, string? value, string substring = Ellipsis)
    {
        if (!string.IsNullOrEmpty(value))
            textComponent.Text = Shorten(value, textComponent.CountFitting(value), substring);
    }

    public static void SetTextWithEllipsis(this TextView textComponent) => textComponent.SetTextWithEllipsis(textComponent.Text);

    /// <summary>Cuts only what the field shows; its own text stays whole.</summary>
    public static void SetTextWithEllipsis(this InputField inputField) => inputField.SetTextWithEllipsis(inputField.Text);

    public static void SetTextWithEllipsis(this InputField inputField, string? value, string substring = Ellipsis) =>
        inputField.Display.SetTextWithEllipsis(value, substring);

    internal static string Shorten(string value, int shown, string ending)
    {
        if (shown <= 0 || shown >= value.Length)
            return value;

        var kept = ending.Length < value.Length ? Math.Max(0, shown - ending.Length) : value.Length;
        if (kept > 0 && char.IsHighSurrogate(value[kept - 1]))
            kept--;
        return value[..kept] + ending;
    }
}

/// <summary>Cuts its text each time it is enabled.</summary>
public sealed class TextEllipsis : Component
{
    public TextView? text;

    protected override void OnEnable() => (text ??= SceneObject.Require<TextView>()).SetTextWithEllipsis();
}
