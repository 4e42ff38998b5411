using static Vusk.Tavrel.Core.LoadingSteps;

namespace Vusk.Tavrel.Labels;

/// <summary>
/// Sends the changed content items of one label. Each request gives its reply's status, or
/// <see cref="LabelRequests.NoReply"/>; a good reply replaces the label's items by the back-end's.
/// </summary>
public sealed partial class ContentUpload(Label label)
{
    static readonly string[] VideoEndings = [".mp4", ".mov", ".MP4", ".MOV"];

    /// <summary>The items that need a request, in their order.</summary>
    public static List<Label.Main> Changes(List<Label.Main> items) => items.FindAll(item => item.mediaType != "" && (IsNew(item)
        ? item.isPrepareUpload && !item.isPrepareDelete
        : item.isPrepareUpload || item.isPrepareDelete));

    /// <summary>Sends them one at a time, whatever becomes of each, and counts those that succeeded.</summary>
    public async Task<int> UploadMainChanges(List<Label.Main> mains)
    {
        var successes = 0;
        foreach (var item in mains)
        {
            Log.Info(IsNew(item) ? "AddLabelMain" : item.isPrepareDelete ? "DeleteLabelMain" : "UpdateLabelMain");
            var status = await (IsNew(item) ? CreateNewLabelMain(item)
                : item.isPrepareDelete ? CreateDeleteLabelMainRequest(item)
                : CreateUpdateLabelMainRequest(item));
            if (status == Post.Success)
                successes++;
        }
        return successes;
    }

    static bool IsNew(Label.Main item) => item.id == TavrelLabelCommon.NewItemId;

    Task<int> AddLabelMain(HttpForm form) => Send(TavrelNetworking.AddLabelMain, form, items => SideBySide(items, Fetch));

    Task<int> UpdateLabelMain(HttpForm form) => Send(TavrelNetworking.UpdateLabelMain, form, items =>
    {
        Label.OptimizeMains(items);
        return SideBySide(items, Fetch);
    });

    Task<int> DeleteLabelMain(HttpForm form) => Send(TavrelNetworking.DeleteLabelMain, form, items =>
    {
        Label.OptimizeMains(items);
        return Task.CompletedTask;
    });

    async Task<int> Send(Action<HttpForm, Action<LabelMainPost?>> request, HttpForm form, Func<List<Label.Main>, Task> prepare)
    {
        var reply = await Reply<LabelMainPost?>(done => LabelRequests.Send(request, form, done));
        if (reply is not { status: Post.Success })
            return reply?.status ?? LabelRequests.NoReply;
        if (!reply.Enable)
            return LabelRequests.NoReply;

        var items = reply.position[0].main;
        await prepare(items);
        (label.currentTimeline ??= new Label.Timeline()).mains = items;
        if (label.GetFirstMainPic is null)
            label.header = "";
        label.UpdateMainImage();
        return reply.status;
    }

    /// <summary>An item whose picture or video cannot be had is shown without it until the project is loaded again.</summary>
    static async Task Fetch(Label.Main item)
    {
        switch (item.mediaType)
        {
            case "picture":
                item.picture = await Picture(item.picture) ? item.picture : "";
                break;
            case "video":
                item.video = await RawFile(item.video) && VideoEndings.Contains(Path.GetExtension(item.video)) ? item.video : "";
                break;
            case "music":
                item.audioClip = await Reply<AudioClip?>(done => TavrelNetworking.GetAudio(item.music, done));
                break;
        }
    }
}
