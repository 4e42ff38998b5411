using System.Globalization;

namespace Vusk.Runtime.UI;

/// <summary>A text with a caret and a selection. Positions are UTF-16 indices and never split a character.</summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The selection's other end.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    public void Reset(string text) => (Text, Caret, Anchor) = (text, text.Length, text.Length);

    public void MoveTo(int position, bool extend)
    {
        Caret = Math.Clamp(position, 0, Text.Length);
        if (Caret > 0 && Caret < Text.Length && char.IsLowSurrogate(Text[Caret]))
            Caret--;
        if (!extend)
            Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of <paramref name="typed"/> as the limit (0 for none) allows.</summary>
    public void Insert(string typed, int limit = 0)
    {
        var room = limit > 0 ? Math.Max(0, limit - Text.Length + Selection.Length) : int.MaxValue;
        if (typed.Length > room)
            typed = typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
        var start = SelectionStart;
        Text = Text[..start] + typed + Text[SelectionEnd..];
        Caret = Anchor = start + typed.Length;
    }

    /// <summary>Deletes the selection, or else the character before or after the caret.</summary>
    public void Delete(bool forward)
    {
        if (Caret == Anchor)
            MoveTo(forward ? Next : Previous, extend: true);
        Insert("");
    }
}
