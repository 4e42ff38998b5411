/*
 * Holds several texts and the index of the chosen one, and offers the others in a list on an
 * overlay of its own. A click runs Open, which builds a row per option and fits the menu beside
 * the control; clicking a row closes the list and sets Value. Value and Options both change the
 * index through SetSilently, which clamps it and rewrites the caption, and Value alone then raises
 * OnChanged.
 */
using static Vusk.Runtime.UI.Widgets;

namespace Vusk.Runtime.UI;

/// <summary>Shows the chosen one of several texts; a click opens the list.</summary>
public sealed class DropDown : Control
{
    const float NarrowestList = 480;
    const float TallestList = 1100;

    [Copied] int value;
    SceneObject? list;

    /// <summary>Raised on every change but those of <see cref="SetSilently"/>.</summary>
    public UiEvent<int> OnChanged { get; } = new();

    public TextView? Caption { get; set; }

    /// <summary>Setting the options keeps the chosen index if it still exists, and notifies nobody.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value.ToArray();
            SetSilently(this.value);
        }
    } = [];

    public int Value
    {
        get => value;
        set
        {
            // The comparison follows the clamping: with three options and index 2 chosen, setting
            // 9 gives 2 again and raises nothing.
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                OnChanged.Invoke(this.value);
        }
    }

    /// <summary>The chosen text; empty without options.</summary>
    public string Chosen => Options.ElementAtOrDefault(value) ?? "";

    public void SetSilently(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption?.Text = Chosen;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && Options.Count > 0 && !list)
            Open();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    void Open()
    {
        SceneObject[] rows = [.. Options.Select(Option)];
        var menu = Stack(Scroll(Column(rows)).Bind(out ScrollView scroll))
            .Background(Theme.Card, Theme.FieldRadius, Elevation.Floating).Masked(Theme.FieldRadius).Animated(PanelMotion.Fade);
        list = Overlay("DropDownList", OverlayOrder.Menu, Scrim(Close, Color.Clear), menu).PlaceUnder(null);

        // An overlay 1080 units wide on a 2160 pixel screen gives 0.5 units per pixel, which
        // brings the control's bounds into the overlay's space.
        var (screen, units) = (list.Rect.Size, list.Rect.Width / Screen.Width);
        var anchor = new Rect(Rect.WorldBounds.Min * units, Rect.WorldBounds.Size * units);
        var width = MathF.Min(MathF.Max(anchor.Width, MathF.Max(NarrowestList, Layout.PreferredWidth(menu))), screen.X - 2 * Theme.Margin);
        var (below, above) = (anchor.Y - Theme.Margin, screen.Y - anchor.Max.Y - Theme.Margin);
        // With 300 units below, 900 above and 700 preferred, the menu stays 700 high and opens
        // above; a preferred 2000 is cut to 900.
        var height = MathF.Min(MathF.Min(TallestList, Layout.PreferredHeight(menu, width)), MathF.Max(below, above));
        var left = Math.Clamp(anchor.Centre.X - width / 2, Theme.Margin, screen.X - Theme.Margin - width);
        var bottom = height <= below ? anchor.Y - height - Theme.SmallGap : anchor.Max.Y + Theme.SmallGap;
        menu.Free().Rect.Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(left, bottom), new Vector2(width, height));
        // Must follow the placing, because it scrolls by where the row lies against the view's
        // rectangle.
        scroll.Reveal(rows[value].Rect);
    }

    SceneObject Option(string text, int index) =>
        Row(Body(text).Colored(index == value ? Theme.Primary : Theme.Ink).Flex(),
            index == value ? Glyph(MaterialIconKind.Check, Theme.Primary) : null)
        .Gap().Padding(Theme.WideGap, Theme.SmallGap).MinHeight(Theme.TapSize).OnClick(() =>
        {
            // Closing first lets listeners of OnChanged run with the list already hidden.
            Close();
            Value = index;
        });

    void Close()
    {
        list?.Hide();
        list?.Destroy();
    }
}
