namespace Dravun.Location;

/// <summary>What the two components that share the tour map page have in common.</summary>
public abstract class TourMapHalf : Component
{
    public MapView OM = null!;
    public MiniLabelScript minilabel = null!;
    public SceneObject SiftPanel = null!;
    public SceneObject ClassifyPanel = null!;

    /// <summary>Taps on the map are ignored while a panel is open.</summary>
    public bool isblockray;

    /// <summary>The pin that this half selected last.</summary>
    public PinInfoScript? temp { get; private set; }

    public void OnClassify() => SimpleClickAddOpenTarget(ClassifyPanel);

    public void OnSift() => SimpleClickAddOpenTarget(SiftPanel);

    public void SimpleClickAddOpenTarget(SceneObject go)
    {
        isblockray = true;
        go.Show();
    }

    public void SimpleClickAddCloseSelf(SceneObject self)
    {
        isblockray = false;
        self.Hide();
    }

    protected static bool Holds(string text, string part) => text.Contains(part, StringComparison.Ordinal);

    protected static bool IsPointerOverUI() => UiRaycast.Top(Input.MousePosition) is not null;

    protected PinInfoScript? PinUnderPointer() =>
        Physics.Raycast(OM.Camera.ScreenPointToRay(Input.MousePosition), out var hit)
            ? hit.SceneObject.Get<PinInfoScript>()
            : null;

    protected void Select(PinInfoScript pin) => minilabel.Show(temp = pin);

    /// <summary>The map stays where it is before the first fix: that reads as 0, 0, far out in the Atlantic.</summary>
    protected void CentreOnLastFix()
    {
        var fix = Device.Location.LastFix;
        if (fix != default)
            OM.SetPosition(fix.Longitude, fix.Latitude);
    }
}
