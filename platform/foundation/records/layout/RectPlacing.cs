namespace Vusk.Tavrel.Foundation;

/// <summary>
/// Applies the number lists of the layout records to a rectangle. A blank text leaves its property alone, a list of the wrong
/// length is ignored whole, and an item that is no finite number leaves the part of the property that needs it.
/// </summary>
public static class RectPlacing
{
    public static void Pivot(RectTransform rect, string? pivot)
    {
        if (Items(pivot) is [{ } x, { } y])
            rect.Pivot = new Vector2(x, y);
    }

    /// <summary>"minX,maxX,minY,maxY".</summary>
    public static void Anchor(RectTransform rect, string? anchor)
    {
        if (Items(anchor) is not [var minX, var maxX, var minY, var maxY])
            return;
        if (minX is { } left && minY is { } bottom)
            rect.AnchorMin = new Vector2(left, bottom);
        if (maxX is { } right && maxY is { } top)
            rect.AnchorMax = new Vector2(right, top);
    }

    /// <summary>Insets "left,right,bottom,top" from the anchor box.</summary>
    public static void Border(RectTransform rect, string? border)
    {
        if (Items(border) is not [var left, var right, var bottom, var top])
            return;
        if (left is { } l && bottom is { } b)
            rect.OffsetMin = new Vector2(l, b);
        if (right is { } r && top is { } t)
            rect.OffsetMax = new Vector2(-r, -t);
    }

    /// <summary>"x,y,z", or one number for all three.</summary>
    public static void Scale(Transform transform, string? scale)
    {
        if (Vector(scale, single => new Vector3(single)) is { } value)
            transform.LocalScale = value;
    }

    /// <summary>"x,y,z" in degrees, or one number for a turn in the plane of the screen.</summary>
    public static void Rotation(Transform transform, string? rotation)
    {
        if (Vector(rotation, single => new Vector3(0, 0, single)) is { } value)
            transform.LocalEulerAngles = value;
    }

    /// <summary>The items of a list, each null where it is no finite number; null for a blank text.</summary>
    public static float?[]? Items(string? text) => text.IsBlank()
        ? null
        : Array.ConvertAll(RecordText.StrictNumbers(text), item => item is { } number && float.IsFinite(number) ? item : null);

    static Vector3? Vector(string? text, Func<float, Vector3> fromOne) => Items(text) switch
    {
        [{ } x, { } y, { } z] => new Vector3(x, y, z),
        [{ } single] => fromOne(single),
        _ => null,
    };
}
