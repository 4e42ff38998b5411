/*
 * Turns keys, typed text, input-method text and pointer presses into edits of a TextEditor, then
 * publishes the result. After an edit the handlers assign Text, which stores the value, refreshes
 * Display through Present and raises OnChanged if it differs. Unfinished input-method text stays
 * apart in composing and is merged only into what is shown. Focus must load the editor before
 * edits arrive, and Blur detaches it from Display and ends the edit.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vusk.Runtime.UI;

/// <summary>A text that the visitor edits. It shows it in <see cref="Display"/>, which code may overwrite while it rests.</summary>
public sealed partial class InputField : Control, IKeyboardTarget, IDragHandler
{
    const char MaskCharacter = '•';

    readonly TextEditor editor = new();
    [Copied] string text = "";
    string composing = "";

    public TextView Display
    {
        get;
        set
        {
            // The mark makes the view shape without word joiners, as the caret's own layout does;
            // otherwise line breaks and caret positions could drift from the drawn glyphs.
            field = value;
            if (value is not null)
                value.IsFieldDisplay = true;
        }
    } = null!;

    /// <summary>Shown while the text is empty.</summary>
    public TextView? Placeholder { get; set; }

    /// <summary>Raised on every change but those of <see cref="SetSilently"/>.</summary>
    public UiEvent<string> OnChanged { get; } = new();

    /// <summary>Raised when it loses the focus.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised by Enter in a single-line field, after <see cref="OnEndEdit"/>.</summary>
    public UiEvent<string> OnSubmit { get; } = new();

    public bool IsMultiLine { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Which typed characters it takes; all when unset.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            Present();
        }
    }

    /// <summary>
    /// Derived from the one shared keyboard target, so two fields cannot both be focused.
    /// </summary>
    public bool IsFocused => Input.KeyboardTarget == this;

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            var before = text;
            SetSilently(value);
            if (text != before)
                OnChanged.Invoke(text);
        }
    }

    public void SetSilently(string? value)
    {
        text = value ?? "";
        // Reset puts the caret at the end. After typing, the editor already holds this text, so
        // skipping it keeps the caret in place.
        if (editor.Text != text)
            editor.Reset(text);
        Present();
    }

    public void Focus()
    {
        if (IsFocused || !IsRunning || !IsUsable)
            return;
        (Input.KeyboardTarget as InputField)?.Blur();
        // The former field must be blurred before this assignment: its Blur returns early once it
        // is no longer the target, leaving its editor attached and OnEndEdit unraised.
        Input.KeyboardTarget = this;
        editor.Reset(text);
        Display.Editor = this;
        Present();
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        // Cleared first, so that Present starts no new caret loop and a handler of OnEndEdit that
        // calls Blur again has no effect.
        Input.KeyboardTarget = null;
        Input.TextDevice?.Stop();
        (Display.Editor, composing) = (null, "");
        Present();
        OnEndEdit.Invoke(text);
    }

    public void OnTyped(string typed)
    {
        composing = "";
        // Pasted line breaks become spaces in a single-line field, so "a\r\nb" arrives as "a b"
        // rather than losing its gap to the control-character filter.
        typed = typed.ReplaceLineEndings(IsMultiLine ? "\n" : " ");
        typed = string.Concat(typed.Where(c => (c == '\n' || !char.IsControl(c)) && Accepts?.Invoke(c) != false));
        // A refused key, or an empty clipboard, must not cost the selection.
        if (typed.Length > 0)
            editor.Insert(typed, MaxLength);
        // Assigned even when nothing was inserted, because Present must still take the finished
        // composition off the display.
        Text = editor.Text;
    }

    public void OnComposing(string unfinished)
    {
        composing = unfinished;
        Present();
    }

    public void OnKey(Key key, bool shift, bool control)
    {
        // While the input method is composing, the keys are its own.
        if (composing.Length > 0)
            return;
        if (control)
            RunShortcut(key);
        if (CaretAfter(key, shift) is { } caret)
            editor.MoveTo(caret, extend: shift);
        else if (key is Key.Backspace or Key.Delete)
            editor.Delete(forward: key == Key.Delete);
        else if (key == Key.Enter && IsMultiLine)
            editor.Insert("\n", MaxLength);
        // Also runs after a mere caret move: OnChanged stays silent, but Present repaints and
        // restarts the blinking.
        Text = editor.Text;

        if (key == Key.Tab)
            FocusNeighbour(shift ? -1 : 1);
        // Escape keeps what was typed, since each edit is already stored in Text; it only skips
        // OnSubmit.
        if (key == Key.Escape || (key == Key.Enter && !IsMultiLine))
            Blur();
        if (key == Key.Enter && !IsMultiLine)
            OnSubmit.Invoke(text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        // Does nothing if Focus was refused. Otherwise it also sets the anchor from which a
        // following drag selects.
        MoveCaretTo(pointer.Position, extend: false);
    }

    public bool WantsDrag(PointerEvent pointer) => IsFocused && pointer.IsMostlyHorizontal;

    public void OnDrag(PointerEvent pointer) => MoveCaretTo(pointer.Position, extend: true);

    protected override void OnWake() => Present();

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    void RunShortcut(Key key)
    {
        if (key == Key.A)
            editor.SelectAll();
        if (key is Key.C or Key.X && !IsMasked && editor.Selection.Length > 0)
            Devices.Device.Clipboard.Text = editor.Selection;
        // Inserting nothing deletes the selection. A masked field skips this as well as the copy,
        // so cutting there loses no text.
        if (key == Key.X && !IsMasked)
            editor.Insert("");
        // Pasting takes the path of typing, so Accepts, MaxLength and the line-break rule hold for
        // it too.
        if (key == Key.V)
            OnTyped(Devices.Device.Clipboard.Text);
    }

    /// <summary>
    /// Null means the key moves no caret. With 2 to 5 selected and no shift, Left gives 2 and Right
    /// gives 5 instead of stepping on. Up and Down aim one line height from the current line's
    /// middle, and IndexAt keeps the result within the existing lines.
    /// </summary>
    int? CaretAfter(Key key, bool shift) => key switch
    {
        Key.Left => editor.Selection.Length > 0 && !shift ? editor.SelectionStart : editor.Previous,
        Key.Right => editor.Selection.Length > 0 && !shift ? editor.SelectionEnd : editor.Next,
        Key.Home => IndexAt(0, CaretBox(editor.Caret).MidY),
        Key.End => IndexAt(float.MaxValue, CaretBox(editor.Caret).MidY),
        Key.Up or Key.Down when CaretBox(editor.Caret) is var box => IndexAt(box.Left, box.MidY + (key == Key.Up ? -box.Height : box.Height)),
        _ => null,
    };

    void FocusNeighbour(int step)
    {
        // Fields of a page that a panel covers are still shown, so the search stays in the nearest part that has others.
        for (var around = SceneObject.Parent; around is not null; around = around.Parent)
        {
            var fields = around.GetAllInChildren<InputField>().FindAll(field => field.IsRunning && field.IsUsable);
            var next = fields.IndexOf(this) + step;
            var isWholePanel = around.Parent is null || around.Parent == SceneObject.Canvas?.SceneObject;
            // Running off either end of a smaller part widens the search to its parent; only a
            // whole panel wraps round.
            if (fields.Count == 0 || (!isWholePanel && (next < 0 || next >= fields.Count)))
                continue;
            // Adding the count keeps the remainder from going negative: of three fields, -1 leads
            // to 2 and 3 leads to 0.
            var field = fields[(next + fields.Count) % fields.Count];
            field.Focus();
            // Has to follow Focus, whose Reset would collapse the selection.
            field.editor.SelectAll();
            field.SceneObject.GetInParents<ScrollView>()?.Reveal(field.Rect);
            return;
        }
    }

    void Present()
    {
        // Text or IsMasked may be set before Display is assigned.
        if (Display is null)
            return;
        var shown = composing.Length > 0 ? text.Insert(editor.Caret, composing) : text;
        // One mark for each UTF-16 unit, so the editor's indices hold for the masked text too.
        Display.Text = IsMasked ? new string(MaskCharacter, shown.Length) : shown;
        Placeholder?.SceneObject.SetActive(shown.Length == 0);
        SceneObject.Repaint();
        if (IsFocused)
            StartCaret();
    }
}
