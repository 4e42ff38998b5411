namespace Vusk.Tavrel.Labels;

/// <summary>Puts a detail panel's media above its texts, or beside them on a turned screen, which is too low for both.</summary>
public sealed class MediaPlacement : Component
{
    public const float TallestPage = 660;
    const float TallestPageBeside = 480;

    public SceneObject media = null!;
    public LayoutItem pages = null!;

    // The two places for the media.
    public SceneObject above = null!;
    public SceneObject beside = null!;

    protected override void OnUpdate()
    {
        // A label without media leaves the whole width to its texts.
        var isBeside = Screen.IsLandscape && pages.SceneObject.Active;
        if (isBeside == beside.Active)
            return;
        beside.SetActive(isBeside);
        media.SetParent(isBeside ? beside : above);
        pages.MaxSize = pages.MaxSize with { Y = isBeside ? TallestPageBeside : TallestPage };
    }
}
