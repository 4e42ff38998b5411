/*
 * Loads the labels of one map together with the media they show. LoadLabels fetches the list and
 * takes the labels one after another; LoadLabel asks for a label's content and passes it through
 * LoadTimeline to LoadMedia, or takes its messages when it has no timeline. Progress goes to
 * AdvanceMap in parts of the map's share, and a label without content still moves the bar.
 */
using static Vusk.Tavrel.Core.LoadingSteps;

namespace Vusk.Tavrel.Core;

sealed partial class ProjectLoader
{
    const float LabelsShare = 0.55f;

    static readonly string[] VideoExtensions = [".mp4", ".mov", ".dat"];
    static readonly string[] ModelExtensions = [".obj", ".fbx", ".ply", ".stl", ".zip"];

    async Task LoadLabels(Map map)
    {
        map.labels = [];
        var form = new HttpForm { { "map_ID", map.id }, { "map_type", "indoor" } };
        var reply = await Usable<LabelPost>(done => TavrelNetworking.GetLabels(form, done));
        if (reply is not { status: Post.Success, position: [_, ..] labels })
        {
            AdvanceMap(LabelsShare);
            return;
        }

        // The pattern above lets only a list with at least one label through, so the count is not
        // zero. With 11 labels each gets 0.05.
        var share = LabelsShare / labels.Count;
        foreach (var label in labels)
            await Attempt(() => LoadLabel(map, label, share));
    }

    /// <summary>A label joins its map only when its content has been answered.</summary>
    async Task LoadLabel(Map map, Label label, float share)
    {
        var form = new HttpForm { { "id", Numbers.Text(label.id) } };
        var content = (await Usable<LabelMainPost>(done => TavrelNetworking.GetLabelMain(form, done)))?.position[0];
        if (content is not null)
            map.labels.Add(label);

        if (content is { resume.Count: > 0 })
        {
            await SideBySide(content.resume, version => LoadTimeline(label, new Label.Timeline(version), share));
        }
        else if (content is { main.Count: > 0 })
        {
            await LoadTimeline(label, new Label.Timeline(content.main), share);
        }
        else
        {
            if (content is { message.Count: > 0 })
                label.message = content.message;
            foreach (var message in content?.message ?? [])
                await Picture(message.user_photo, AvatarSide);
            AdvanceMap(share);
        }
    }

    /// <summary>
    /// The steps before the loop run without an await. Versions started side by side therefore
    /// still join label.timeline in the order of the reply, and the last one started stays current.
    /// </summary>
    async Task LoadTimeline(Label label, Label.Timeline timeline, float share)
    {
        Label.OptimizeMains(timeline.mains);
        label.timeline.Add(timeline);
        label.currentTimeline = timeline;
        label.GetCustomizeData();
        foreach (var item in timeline.mains)
        {
            await LoadMedia(item);
            AdvanceMap(share / timeline.mains.Count);
        }
    }

    /// <summary>An item whose video, music or model cannot be had is shown without it.</summary>
    static async Task LoadMedia(Label.Main item)
    {
        switch (item.mediaType)
        {
            case "picture":
                await Picture(item.picture, ContentPictureSide);
                break;
            case "video":
                item.video = await KeptUrl(item.video, VideoExtensions);
                break;
            case "music":
                item.audioClip = await Reply<AudioClip?>(done => TavrelNetworking.GetAudio(item.music, done));
                // The URL is emptied along with the missing clip, so that the two agree.
                item.music = item.audioClip is null ? "" : item.music;
                break;
            // A model with another header matches no case and keeps its value.
            case "model" when item.header == "url":
                item.model = await KeptUrl(item.model, ModelExtensions);
                break;
        }
    }

    /// <summary>
    /// Keeps a URL only if the download succeeded and its extension is listed, ignoring case:
    /// "a.MP4" passes as a video, "a.avi" becomes "".
    /// </summary>
    static async Task<string> KeptUrl(string? url, string[] extensions) =>
        await RawFile(url) && url is not null && extensions.Contains(Path.GetExtension(url).ToLowerInvariant()) ? url : "";
}
