namespace Vusk.Tavrel.Labels;

public static class TypedText
{
    /// <summary>Typed text as the back-end takes it: without quotes, and with line feeds as its only line breaks.</summary>
    public static string CleanedForLabel(this string? text) =>
        (text ?? "").Replace("\"", "").Replace("'", "").Replace("\r\n", "\n").Replace('\r', '\n');
}
