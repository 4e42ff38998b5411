/*
 * Gives layout groups their shared measuring and placing. Each measure or arrange call collects
 * the children that take part, takes off the padding and hands both to the subclass, which only
 * decides on slots. Place then fits an item into its slot, honouring its margin, limits and own
 * alignment. Arrange relies on the group's own rectangle being set already.
 */
namespace Vusk.Runtime.UI;

/// <summary>Places its object's active children in sibling order.</summary>
public abstract class LayoutGroup : UiComponent, IMeasurable
{
    static readonly Vector2 TopLeft = new(0, 1);

    /// <summary>
    /// Refilled by each measure or arrange call, so a subclass must not keep it afterwards. Nested
    /// groups fill lists of their own.
    /// </summary>
    readonly List<SceneObject> items = [];

    public Insets Padding { get; set => SetMeasure(ref field, value); }

    public float Gap { get; set => SetMeasure(ref field, value); }

    public Align AlignX { get; set => SetMeasure(ref field, value); } = Align.Stretch;

    public Align AlignY { get; set => SetMeasure(ref field, value); } = Align.Stretch;

    public float MeasureWidth() => ContentWidth(Items()) + Padding.Horizontal;

    public float MeasureHeight(float width) => ContentHeight(Items(), width - Padding.Horizontal) + Padding.Vertical;

    internal void Arrange() => Arrange(Items(), Rect.Width - Padding.Horizontal, Rect.Height - Padding.Vertical);

    protected abstract float ContentWidth(List<SceneObject> items);

    protected abstract float ContentHeight(List<SceneObject> items, float width);

    /// <summary>Gives each item a slot in the room inside the padding, by calling <see cref="Place"/>.</summary>
    protected abstract void Arrange(List<SceneObject> items, float width, float height);

    protected static float FlexOf(SceneObject item) => Layout.ItemOf(item)?.Flex ?? 0;

    protected static float SlotWidth(SceneObject item) => Layout.PreferredWidth(item) + MarginOf(item).Horizontal;

    protected static float WidestSlot(List<SceneObject> items)
    {
        var widest = 0f;
        foreach (var item in items)
            widest = MathF.Max(widest, SlotWidth(item));
        return widest;
    }

    // Plain loops, here and in the groups: a scale bar or a compass has its whole overlay laid out in every frame.
    protected static float Total(List<SceneObject> items, Func<SceneObject, float> measure)
    {
        var total = 0f;
        foreach (var item in items)
            total += measure(item);
        return total;
    }

    /// <summary>
    /// The floor at 0 keeps an empty group from getting minus one gap.
    /// </summary>
    protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>
    /// Measures at the width that Place will give the item, not at the slot's, so that wrapped text
    /// gets the height it needs.
    /// </summary>
    protected float SlotHeight(SceneObject item, float slotWidth, Align alignX) =>
        Layout.PreferredHeight(item, WidthIn(item, slotWidth, alignX)) + MarginOf(item).Vertical;

    /// <summary>Puts an item in a slot measured from the top left inside the padding. Its own alignment wins.</summary>
    protected void Place(SceneObject item, float left, float top, Vector2 slot, Align alignX, Align alignY)
    {
        var (asks, margin) = (Layout.ItemOf(item), MarginOf(item));
        var room = slot - new Vector2(margin.Horizontal, margin.Vertical);
        var width = WidthIn(item, slot.X, alignX);
        (alignX, alignY) = (asks?.AlignX ?? alignX, asks?.AlignY ?? alignY);
        // A set height wins even over the room; otherwise the item stretches up to its maximum or
        // takes its preferred height, neither beyond the room.
        var height = asks?.Height
            ?? MathF.Min(room.Y, alignY == Align.Stretch ? asks?.MaxSize.Y ?? room.Y : Layout.PreferredHeight(item, width));
        var size = Vector2.Max(Vector2.Zero, new Vector2(width, height));
        // Stretch has share 0, so an item held back by its maximum stands at the top left of its
        // room.
        left += Padding.Left + margin.Left + (room.X - size.X) * alignX.Share();
        top += Padding.Top + margin.Top + (room.Y - size.Y) * alignY.Share();
        // Rect has y up and is placed by its pivot. Left 10, top 20, size 100 x 40 and a central
        // pivot give the position (60, -40).
        item.Rect.Set(TopLeft, TopLeft, item.Rect.Pivot, new Vector2(left, -top - size.Y) + size * item.Rect.Pivot, size);
    }

    static Insets MarginOf(SceneObject item) => Layout.ItemOf(item)?.Margin ?? default;

    /// <summary>
    /// Follows the same order as the height in Place: set width, then stretch up to the maximum,
    /// then preferred width.
    /// </summary>
    static float WidthIn(SceneObject item, float slotWidth, Align alignX)
    {
        var asks = Layout.ItemOf(item);
        var room = slotWidth - MarginOf(item).Horizontal;
        return asks?.Width ?? MathF.Min(room, (asks?.AlignX ?? alignX) == Align.Stretch ? asks?.MaxSize.X ?? room : Layout.PreferredWidth(item));
    }

    List<SceneObject> Items()
    {
        items.Clear();
        foreach (var child in SceneObject.ChildSpan)
        {
            if (Layout.TakesPart(child))
                items.Add(child);
        }
        return items;
    }
}
