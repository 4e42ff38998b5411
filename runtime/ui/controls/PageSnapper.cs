/*
 * Turns the free offset of a scroll view into page numbers, one page per stride, and draws dots
 * for them. The end of a drag reaches Snap, which picks a page from offset and speed; GoTo brings
 * the layout up to date, and Settle clamps the page, starts the glide and reports a change.
 * OnLaidOut puts the current page back in place when the stride changes or pages vanish.
 */
using SkiaSharp;

namespace Vusk.Runtime.UI;

/// <summary>Makes the sideways scroll view on its object come to rest on whole pages.</summary>
public sealed class PageSnapper : UiComponent, ILayoutListener
{
    const float FlickSpeed = 400;
    const float TurnSeconds = 0.3f;

    float laidOutStride;

    public UiEvent<int> OnPageChanged { get; } = new();

    [NotCopied]
    public int CurrentPage { get; private set; }

    /// <summary>The active children of the content.</summary>
    public int PageCount
    {
        get
        {
            var count = 0;
            foreach (var child in Scroll.Content.SceneObject.ChildSpan)
                count += Layout.TakesPart(child) ? 1 : 0;
            return count;
        }
    }

    public ScrollView Scroll => SceneObject.Require<ScrollView>();

    /// <summary>
    /// Holds only for pages as wide as the view, as nothing here sizes them.
    /// </summary>
    float Stride => Rect.Width + (Scroll.Content.SceneObject.Get<LayoutGroup>()?.Gap ?? 0);

    public void Next() => GoTo(CurrentPage + 1);

    public void Previous() => GoTo(CurrentPage - 1);

    public void GoTo(int page, bool immediately = false)
    {
        if (SceneObject.IsShown)
            SceneObject.Canvas?.EnsureLayout();
        Settle(page, immediately ? 0 : TurnSeconds);
    }

    public void OnLaidOut()
    {
        // An unchanged stride is left alone, since settling at once would cut short a glide under
        // way.
        if (laidOutStride != Stride || CurrentPage >= PageCount)
            Settle(CurrentPage, 0);
        laidOutStride = Stride;
    }

    protected override void OnWake() => Scroll.OnReleased.AddListener(Snap);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Zero differs from a real stride, so the next layout puts the page in place without a
        // glide.
        laidOutStride = 0;
    }

    void Snap()
    {
        if (!IsRunning || Stride <= 0)
            return;
        var place = Scroll.Offset / Stride;
        // At stride 1000 and offset 1300 the place is 1.3: a speed of 100 rounds to page 1, 500
        // turns to page 2, and -500 goes back to page 1.
        var page = MathF.Abs(Scroll.Velocity) < FlickSpeed ? MathF.Round(place) : Scroll.Velocity > 0 ? MathF.Ceiling(place) : MathF.Floor(place);
        GoTo((int)page);
    }

    void Settle(int page, float seconds)
    {
        var before = CurrentPage;
        CurrentPage = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        Scroll.GlideTo(CurrentPage * Stride, seconds);
        if (CurrentPage != before)
            OnPageChanged.Invoke(CurrentPage);
    }
}

/// <summary>A dot for each page of a snapper, the current one marked; nothing for a single page.</summary>
public sealed class PageDotsView : Graphic
{
    const float Radius = 9;
    const float Pitch = 33;

    public PageSnapper? Pages { get; set; }

    public override void Paint(SKCanvas surface, SKRect bounds, float alpha)
    {
        if (!Pages || !Pages.SceneObject.Active || Pages.PageCount is not (> 1 and var count))
            return;
        // Twenty dots in a width of 330 stand 16.5 apart instead of 33, so that the row still
        // fits.
        var pitch = MathF.Min(Pitch, bounds.Width / count);
        for (var i = 0; i < count; i++)
        {
            var paint = i == Pages.CurrentPage ? Shapes.Fill(Color, alpha) : Shapes.Fill(Theme.Muted, alpha * 0.3f);
            surface.DrawCircle(bounds.MidX + (i - (count - 1) / 2f) * pitch, bounds.MidY, Radius, paint);
        }
    }
}
