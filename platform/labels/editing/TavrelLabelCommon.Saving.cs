/*
 * Ends editing by sending the pending changes or dropping them, and starts the label's create,
 * update, delete and move requests. EndEdit first makes the fields report their text, then calls
 * Save or Discard. Save gathers the changed items, sets isSaving and runs Send, which deals with
 * the label before its items. EndSave then clears the flag and the edits and redraws the views.
 * While isSaving is set, EndEdit does nothing and DropEdits leaves the edits alone, since Send
 * still reads them.
 */
namespace Vusk.Tavrel.Labels;

// The ways out of edit mode, and the requests for the label itself.
public partial class TavrelLabelCommon
{
    const float UploadToastSeconds = 60;

    /// <summary>Lies over the panel's content while the label that it shows is being saved.</summary>
    public SceneObject? savingCover;

    string? TypedTitle => (labelType?.Text).CleanedForLabel().Or(label.title);

    public void EndEdit(bool isSave)
    {
        if (label.isSaving)
            return;
        BlurFields();
        if (isSave)
            Save();
        else
            Discard();
    }

    /// <summary>For the closing panel. A label that was planted and never saved goes with it.</summary>
    public void EndEditWhenOff()
    {
        SetEditMode(false);
        // A label that is still being saved is left to EndSave, which forgets it if it has no id
        // by then.
        if (label is { id: LabelRequests.Unsent, isSaving: false })
            LabelRequests.Forget(label);
    }

    public override void CreateNewLabel(Action<int>? callback) =>
        LabelRequests.Create(label, LabelRequests.CreationForm(label, TypedTitle, "indoor"), callback, takesTitle: true);

    /// <summary>Never calls back when it is refused.</summary>
    public override void CreateUpdateLabelRequest(Action<int>? callback)
    {
        if (LabelRequests.MayUpdate(label))
            LabelRequests.Update(label, TypedTitle, callback);
    }

    public void DeleteLabel()
    {
        if (LabelRequests.MayDelete(label))
            LabelRequests.Delete(label, static status => LabelRequests.Toast(DeletionToast(status)));
    }

    public void EndMoveLabel(bool save) => TavrelMoveLabel.Finish(this, save, label.height);

    static string DeletionToast(int status) => status switch
    {
        LabelRequests.NoReply => "Toast_LabelMainDeleteFailedOffline",
        Post.Success => "Toast_LabelMainDeleteDone",
        100 => "Toast_LabelMainDeleteFailed1",
        1000 => "Toast_LabelMainDeleteFailed2",
        8080 => "Toast_LabelMainDeleteFailed3",
        _ => "Toast_LabelMainDeleteFailed4",
    };

    void Discard()
    {
        // Drops the edits first, so that the views below are set from the label without them.
        SetEditMode(false);
        if (TavrelCore.viewMode != ViewMode.Mode2D || label.id == LabelRequests.Unsent)
            Btn_Back?.OnClick.Invoke();
        SetLabel();
        label.obj?.Get<TavrelLabel>()?.SetLabel();
    }

    void Save()
    {
        var saved = label;
        var isRenamed = saved is { id: not LabelRequests.Unsent, isPrepareUpload: true };
        // A rename must be allowed before Send starts: CreateUpdateLabelRequest never calls back
        // on refusal, and the wait for its reply would not end.
        if (!(isRenamed ? LabelRequests.MayUpdate(saved) : LabelRequests.MayEdit(saved)))
            return;
        var queue = ContentUpload.Changes(Items);
        // With nothing to send, editing just ends, without toast or request. An unsent label goes
        // on even with an empty queue, because it must itself be created.
        if (saved.id != LabelRequests.Unsent && !isRenamed && queue.Count == 0)
        {
            EndSave(saved);
            return;
        }

        saved.isSaving = true;
        savingCover?.Show();
        TavrelTips.ToastLocalize("Toast_LabelMainUpload", UploadToastSeconds);

        // Not the panel's own task, which would end with the panel's closing.
        Engine.StartTask(async () =>
        {
            // Stands if Send throws, so the finally block has a toast to show.
            var outcome = ResultToast(LabelRequests.NoReply);
            try
            {
                outcome = await Send(saved, queue);
            }
            finally
            {
                LabelRequests.Toast(outcome);
                EndSave(saved);
            }
        });
    }

    /// <summary>Sends the label, which the panel shows as this begins, and then its items. Gives the toast to end in.</summary>
    async Task<string> Send(Label saved, List<Label.Main> queue)
    {
        // Noted before the request, as the id is read again below to see whether creation gave the
        // label one. If not, its items are not sent.
        var isNew = saved.id == LabelRequests.Unsent;
        var status = isNew ? await LoadingSteps.Reply<int>(CreateNewLabel)
            : saved.isPrepareUpload ? await LoadingSteps.Reply<int>(CreateUpdateLabelRequest)
            : Post.Success;
        if (queue.Count == 0 || saved.id == LabelRequests.Unsent)
            return ResultToast(status);

        var isWhole = await new ContentUpload(saved).UploadMainChanges(queue) == queue.Count;
        if (isWhole && status == Post.Success)
            return "Toast_LabelMainUploadDone";
        // If a rename fails but 3 of 3 items arrive, the toast reports failure. A new label with
        // all items sent shows the toast of its own status, and 2 of 3 items is a failure for
        // either.
        return isWhole && isNew ? ResultToast(status) : "Toast_LabelMainUploadFailed";
    }

    void EndSave(Label saved)
    {
        saved.isSaving = false;
        saved.ForgetEdits();
        if (saved.obj?.Get<TavrelLabel>() is { } view)
        {
            view.InitializedLabel();
            view.SetLabel();
        }

        // The panel is closed or shows another label, so its edit mode and content must be left as
        // they are.
        if (label != saved || open2DPanel is not { IsOpen: true })
        {
            if (saved.id == LabelRequests.Unsent)
                LabelRequests.Forget(saved);
            return;
        }
        SetEditMode(false);
        if (TavrelCore.viewMode == ViewMode.Mode2D)
            SetLabel();
        else
            Btn_Back?.OnClick.Invoke();
    }
}
