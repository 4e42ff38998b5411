/*
 * Sends the sound label's create, update and delete requests, and logs the failures that it has a
 * reason for. Create and update both fill their form through Describe; UpdateLabel adds the id and
 * the media named by isEndEditMedia. That field is cleared on sending and set again only if no
 * reply comes while the picture is still shown.
 */
namespace Vusk.Tavrel.Labels;

// The back-end takes sound labels in an older form, with "locationxy" and "media_type".
public sealed partial class TavrelLabelSound
{
    const string PictureNotUpdated = "照片沒有更新";

    static readonly Dictionary<int, string> FailureReasons = new()
    {
        [100] = "登入問題",
        [500] = "伺服器問題",
        [900] = "資料未填寫(權限)",
        [910] = "地圖未選擇",
        [998] = PictureNotUpdated,
        [999] = PictureNotUpdated,
        [1000] = "沒有此編號(資料)",
    };

    public override void CreateNewLabel(Action<int>? callback) => LabelRequests.Create(label, Describe([]), status =>
    {
        LogFailure("Add", status);
        callback?.Invoke(status);
    });

    public void EndEdit()
    {
        // Comes first because UpdateLabel reads isEndEditMedia and the recording as they stand
        // when it is called.
        EndRecording();
        UpdateLabel(true);
    }

    public void UpdateLabel(bool isClosePanel)
    {
        if (!LabelRequests.MayEdit(label))
            return;
        // Kept for the reply: the panel is shared, so by then it may show another label or hold a
        // newer choice.
        var (changed, media) = (label, isEndEditMedia);
        var form = Describe(new HttpForm { { "id", changed.id } });
        var picture = media == "picture" ? Img_ARPic?.Texture : null;
        if (picture)
            form.AddFile("picture", picture.EncodePng(), "picture.png", "image/png");
        // A recording made for another label is not sent with this one.
        if (media == "audio" && recorded?.Label == changed)
            form.AddFile("music", recorded.Value.Clip.EncodeWav(), "audio.wav", "audio/wav");
        form.Add("media_type", media.Or("null"));
        isEndEditMedia = "";
        LabelRequests.Send<LabelPost>(TavrelNetworking.UpdateLabel, form, reply =>
        {
            var status = reply?.status ?? LabelRequests.NoReply;
            LogFailure("Update", status);
            ConsoleAfterEdit(status);
            if (status == Post.Success)
                TakeUpdate(changed, picture);
            // If the panel is to stay open, is gone or shows another label, the reply must not
            // touch it.
            if (!isClosePanel || IsDestroyed || label != changed)
                return;
            // Any reply closes the panel, even one with a failure status. Without one it stays
            // open for another try, and a choice made in the meantime goes before the old one.
            if (reply is not null)
                Btn_Back?.OnClick.Invoke();
            else if (picture && Img_ARPic?.Texture == picture)
                isEndEditMedia = isEndEditMedia.Or(media); // It is still shown, so the next save must send it.
        });
    }

    public void DeleteLabel()
    {
        if (!LabelRequests.MayEdit(label))
            return;
        LabelRequests.Delete(label, status =>
        {
            if (status == Post.Success)
                Log.Info("Delete Label Sucess");
            LogFailure("Delete", status);
        });
    }

    static void TakeUpdate(Label changed, Texture? picture)
    {
        Log.Info("Update Label OK");
        // Without a picture that was sent, or without the label's object, there is nothing to draw
        // again.
        if (!picture || !changed.obj)
            return;
        changed._mainImage = picture;
        changed.obj.Require<TavrelLabel>().SetLabel();
    }

    static void LogFailure(string request, int status)
    {
        // A status without an entry logs nothing. 998 and 999 share the reason PictureNotUpdated,
        // so they read "Success / Failed" where the others read "failed".
        if (FailureReasons.TryGetValue(status, out var reason))
            Log.Warning($"{request} Label {(reason == PictureNotUpdated ? "Success / Failed" : "failed")} var: {reason}");
    }

    /// <summary>
    /// Adds to the form it is given and returns it, so create passes an empty one and update one
    /// that already holds the id.
    /// </summary>
    HttpForm Describe(HttpForm form) => form
        .Add("locationxy", label.coordinate)
        .Add("height", label.height)
        .Add("map_id", TavrelCore.currentMap?.id)
        .Add("type", label.type)
        .Add("title", label.title);
}
