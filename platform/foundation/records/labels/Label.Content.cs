namespace Vusk.Tavrel.Foundation;

public partial class Label
{
    public Main? GetFirstMainPic => NewestMains.Find(item => item.HasPicture);

    public Main? GetFirstMainPicOrVideo => NewestMains.Find(item => item.HasPicture || item.HasVideo);

    /// <summary>The text that sums the label up. A customised label's items are settings, so it has none.</summary>
    public string GetFirstMainText
    {
        get
        {
            if (timeline.Count > 0 && (HasMarker(ModelMarker) || HasMarker("#" + FlowMarker) || HasMarker(MediaPlayerMarker)))
                return "";
            if (timeline.Count == 0 && main.Count == 0)
                return message.Find(entry => entry.text.HasText())?.text ?? "";
            return NewestMains.Find(item => item.text.HasText())?.text ?? "";
        }
    }

    /// <summary>How many items of the shown timeline are media pages.</summary>
    public int numMainMultimedia => currentTimeline?.mains.Count(IsMediaPage) ?? 0;

    List<Main> NewestMains => timeline is [.., var newest] ? newest.mains : main;

    /// <summary>Removes the items that lack a header or the value of their kind.</summary>
    public static void OptimizeMains(List<Main>? items) => items?.RemoveAll(item =>
        item is null || IsMissing(item.header) || IsMissing(item.mediaType switch
        {
            "picture" => item.picture,
            "video" => item.video,
            "music" => item.music,
            "link" => item.link,
            _ => item.text,
        }));

    /// <summary>Forgets every edit that has not been sent.</summary>
    public static void ClearMainEditableData(List<Main>? items)
    {
        foreach (var item in items ?? [])
        {
            item.isPrepareUpload = item.isPrepareDelete = false;
            item.temp_header = item.temp_text = item.temp_link = "";
            item.image_temp_URL = item.video_temp_URL = item.audio_temp_URL = "";
            item.image_temp = null;
        }
    }

    static bool IsMediaPage(Main item) =>
        IsMissing(item.text)
        && !item.isPrepareDelete
        && (item.picture.HasText() || item.music.HasText() || item.HasVideo || item.image_temp);

    // The back-end writes an absent value as the word "null".
    static bool IsMissing(string? value) => value.IsBlank() || value == "null";

    /// <summary>One version of a label's content. It shares the list that it is made from.</summary>
    public class Timeline : Object
    {
        public string? id = "0";
        public List<Main> mains = [];

        public Timeline()
        {
        }

        public Timeline(List<Main> items) => mains = items;

        public Timeline(ResumePost version) : this(version.resume_json) => id = version.id;
    }

    /// <summary>A stored version as the back-end sends it.</summary>
    public class ResumePost
    {
        public string? id;
        public string? tagname;
        public string? time;
        public List<Main> resume_json = [];
    }
}
