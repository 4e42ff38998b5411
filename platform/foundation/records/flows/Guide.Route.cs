/*
 * Prepares a route for display. GetLabels resolves the stored ids against a map's labels and
 * writes each one's place into the label itself, while InitGuides loads the line's pictures and
 * reports through one callback. Neither needs the other to have run.
 */
namespace Vusk.Tavrel.Foundation;

public partial class Guide
{
    [RuntimeField] public Texture? Img_BgLine;
    [RuntimeField] public Texture? Img_MidLine;
    [RuntimeField] public Texture? Img_Line;

    /// <summary>The category's name in the selected language.</summary>
    public string Catergory => category?.ToLowerInvariant() switch
    {
        "form" => TavrelTexts.Get("Inspection"),
        "tour" => TavrelTexts.Get("Tour"),
        "learning_tour" => TavrelTexts.Get("LearningTour"),
        _ => "",
    };

    public Color LineBGColor => RecordText.HtmlColor(line_bgcolor, Color.Black);

    public Color LineMidColor => RecordText.HtmlColor(line_midcolor, Color.Black);

    public Color LineColor => RecordText.HtmlColor(line_color, Color.Black);

    public Color DirectionColor => RecordText.HtmlColor(direction_color, Color.Black);

    /// <summary>Finds the route's labels among a map's and numbers them in route order. Unknown ids are skipped.</summary>
    public List<Label>? GetLabels(List<Label>? all)
    {
        // Without ids or map labels the result is null; ids that all fail to match give an empty
        // list instead.
        if (labels.Count == 0 || all is not { Count: > 0 })
            return Labels = null;

        Labels = [];
        foreach (var labelId in labels)
        {
            if (all.Find(each => each.id == labelId) is not { } label)
                continue;
            // Only found labels are counted: for ids 4, 7, 9 with 7 unknown, label 9 gets index 1.
            label.currentGuideIndex = Labels.Count;
            Labels.Add(label);
        }
        return Labels;
    }

    /// <summary>Fetches the line's three pictures, then calls back once, whether or not they arrived.</summary>
    public void InitGuides(Action? done)
    {
        (string Url, Action<Texture?> Keep)[] strips =
        [
            (line_bgimg, picture => Img_BgLine = picture),
            (line_midimg, picture => Img_MidLine = picture),
            (line_img, picture => Img_Line = picture),
        ];
        // Set to the full count before any request, so a fetch that finishes at once cannot bring
        // it to zero early.
        var waiting = strips.Length;
        foreach (var (url, keep) in strips)
        {
            if (url.IsBlank())
            {
                // A blank address counts as finished; with all three blank, done runs before
                // InitGuides returns.
                CountOne();
                continue;
            }
            TavrelNetworking.GetImageFromUrl(url, (_, _) =>
            {
                keep(CachedPicture.Load(url));
                CountOne();
            }, isReplace: true);
        }

        void CountOne()
        {
            if (--waiting == 0)
                done?.Invoke();
        }
    }
}
