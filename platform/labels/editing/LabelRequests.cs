namespace Vusk.Tavrel.Labels;

/// <summary>
/// Creating, updating and deleting a label on the back-end. A reply changes the record that was sent, whatever the views
/// show by then, and a callback gets its status or <see cref="NoReply"/>.
/// </summary>
public static class LabelRequests
{
    public const int NoReply = 0;

    /// <summary>The id of a label that has been planted but that the back-end does not know yet.</summary>
    public const int Unsent = -1;

    /// <summary>The back-end made the label, although it reports a failure.</summary>
    const int CreatedInPart = 999;

    /// <summary>
    /// For every request that changes a label, its content or its messages. The project's cache file is outdated first: the
    /// reply may be lost, or come after the project has been left.
    /// </summary>
    public static void Send<TReply>(Action<HttpForm, Action<TReply?>> request, HttpForm form, Action<TReply?> callback)
        where TReply : Post
    {
        ProjectCache.MarkOutdated();
        request(form, callback);
    }

    /// <param name="mapType">Null leaves the field out.</param>
    public static HttpForm CreationForm(Label label, string? title, string? mapType)
    {
        var form = new HttpForm { { "map_id", TavrelCore.currentMap?.id }, { "coordinate", label.coordinate } };
        if (mapType is not null)
            form.Add("map_type", mapType);
        return form
            .Add("height", label.height)
            .Add("property", label.Type?.property)
            .Add("type", label.Type?.id ?? label.type)
            .Add("tag", label.tag)
            .Add("title", title);
    }

    /// <summary>Gives the label its id and, with <paramref name="takesTitle"/>, the title that the back-end stored.</summary>
    public static void Create(Label label, HttpForm form, Action<int>? callback, bool takesTitle = false) =>
        Send<LabelPost>(TavrelNetworking.AddLabel, form, reply =>
        {
            var status = reply?.status ?? NoReply;
            if (status is Post.Success or CreatedInPart)
            {
                if (reply?.position is not [{ } made, ..])
                {
                    callback?.Invoke(NoReply);
                    return;
                }
                label.id = made.id;
                if (status == Post.Success)
                {
                    Log.Info("Add Label OK");
                    label.title = takesTitle ? made.title : label.title;
                }
            }
            callback?.Invoke(status);
        });

    /// <summary>Whether <see cref="MayUpdate"/> would hold, without a word to the user.</summary>
    public static bool CanUpdate(Label label) => label.IsEditable && TavrelGuide.currentGuide is null;

    /// <summary>Tells the user why not.</summary>
    public static bool MayUpdate(Label label, string duringGuide = "Toast_LabelInspectionModeNoEdit") =>
        MayEdit(label) && Require(TavrelGuide.currentGuide is null, duringGuide);

    /// <inheritdoc cref="MayUpdate"/>
    public static bool MayEdit(Label label) => Require(label.IsEditable, "Toast_LabelNoGradeEdit");

    /// <inheritdoc cref="MayUpdate"/>
    public static bool MayDelete(Label label)
    {
        if (!MayEdit(label))
            return false;
        var hasForm = label.inspectionPlusForms is { form_id: not 0 } or { form.Count: > 0 };
        if (MayUpdate(label, "Toast_LabelInspectionModeNoDelete") && Require(!hasForm, "Toast_LabelHasInspectionNoDelete"))
            return true;
        TavrelRightClick.Close();
        return false;
    }

    /// <summary>Sends the title, the height and the place where the label's view stands now.</summary>
    public static void Update(Label label, string? title, Action<int>? callback)
    {
        var form = new HttpForm
        {
            { "id", label.id },
            { "coordinate", label.Coordinate() },
            { "height", label.height },
            { "tag", label.tag },
            { "map_id", TavrelCore.currentMap?.id },
            { "title", title },
        };
        Send<LabelPost>(TavrelNetworking.UpdateLabel, form, reply =>
        {
            if (reply is { status: Post.Success })
            {
                if (reply.position is [{ } stored, ..])
                    TakeOver(label, stored);
                label.isPrepareUpload = false;
            }
            callback?.Invoke(reply?.status ?? NoReply);
        });
    }

    /// <summary>Once the back-end has deleted the label, it is forgotten here too.</summary>
    public static void Delete(Label label, Action<int>? callback) =>
        Send<LabelPost>(TavrelNetworking.DeleteLabel, new HttpForm { { "id", label.id } }, reply =>
        {
            if (reply is { status: Post.Success })
                Forget(label);
            callback?.Invoke(reply?.status ?? NoReply);
        });

    /// <summary>Takes the label off its map, which need not be the current one any more. An open detail panel closes.</summary>
    public static void Forget(Label label)
    {
        foreach (var map in TavrelCore.project?.map ?? [])
            map.labels.Remove(label);
        var view = label.obj;
        label.obj = null;
        view?.DestroyNow();
    }

    internal static void Toast(string key, params object?[] arguments) =>
        TavrelTips.ToastLocalize(key, TavrelLabel.ToastSeconds, arguments);

    internal static void ToastUnusablePicture() => Toast("Toast_LabelMainAddFileFailed", TavrelTexts.Get("Label_Picture"));

    /// <summary>Shows the refusal unless the condition holds.</summary>
    internal static bool Require(bool holds, string refusal)
    {
        if (!holds)
            Toast(refusal);
        return holds;
    }

    static void TakeOver(Label label, Label stored)
    {
        (label.id, label.coordinate, label.title, label.height) = (stored.id, stored.coordinate, stored.title, stored.height);
        (label.property, label.type, label.tag) = (stored.property, stored.type, stored.tag);
        (label.use_num, label.add_time) = (stored.use_num, stored.add_time);
    }
}
