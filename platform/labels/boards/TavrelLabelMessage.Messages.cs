namespace Vusk.Tavrel.Labels;

// Writing, changing and deleting messages.
public sealed partial class TavrelLabelMessage
{
    const int RefusedStatus = 100;
    const int ForbiddenStatus = 1000;

    public PanelTween? Ez_messageInput;

    /// <summary>The name under which a message is posted.</summary>
    public InputField? IF_Title;
    public InputField? IF_Text;
    public PictureView? Img_Profile;
    public Button? Btn_Send;

    /// <summary>Says why Send is off while the name or the message is empty.</summary>
    public SceneObject? Txt_SendHint;

    /// <summary>The message being edited; null while a new one is written.</summary>
    Label.Message? currentMessage;

    /// <summary>Counts the openings of the input, so that a late reply cannot close the next one.</summary>
    int draft;
    int? draftBeingSent;

    public void OpenMessageInput() => OpenMessageInput(null);

    public void OpenMessageInput(Label.Message? message)
    {
        draft++;
        Ez_messageInput?.Open();
        currentMessage = message;
        var user = TavrelNetworking.login;
        IF_Title?.Text = user?.name ?? "";
        IF_Text?.Text = message?.text ?? "";
        Img_Profile?.Texture = user?.image ?? SharedPictures.Get(user?.photo);
        BlockSendButtonWhenEmptyMessage(Btn_Send);
        IF_Text?.Focus();
    }

    public void EndEditMessage()
    {
        currentMessage = null;
        Ez_messageInput?.Close();
    }

    public void BlockSendButtonWhenEmptyMessage(Button? button)
    {
        var isFilled = IF_Title?.Text.Length > 0 && IF_Text?.Text.Length > 0;
        button?.Interactable = isFilled && draftBeingSent != draft;
        Txt_SendHint?.SetActive(!isFilled);
    }

    public void Send()
    {
        if (currentMessage is { } message)
            EditMessage(message);
        else
            SendDraft(TavrelNetworking.AddLabelMessage, FormOf(null), "Toast_LabelMessageMainAdd", needsList: false);
    }

    public void EditMessage(Label.Message message) =>
        SendDraft(TavrelNetworking.UpdateLabelMessage, FormOf(message), "Toast_LabelMessageMainEdit", needsList: true);

    public void DeleteMessage(Label.Message message)
    {
        var board = BoardOf(message);
        LabelRequests.Send<LabelMessagePost>(TavrelNetworking.DeleteLabelMessage, FormOf(message), reply =>
        {
            if (Report(reply, "Toast_LabelMessageMainEditDelete", needsList: true))
                TakeMessages(board, MessagesOf(reply));
        });
    }

    static List<Label.Message> MessagesOf(LabelMessagePost? reply) => reply?.position.FirstOrDefault()?.main ?? [];

    /// <summary>Shows the reply's toast, if it has one. True when the change was made.</summary>
    static bool Report(LabelMessagePost? reply, string toastStem, bool needsList)
    {
        var ending = reply?.status switch
        {
            RefusedStatus => "Failed2",
            ForbiddenStatus => "Failed1",
            Post.Success when reply.Enable || !needsList => "Done",
            _ => null,
        };
        if (ending is not null)
            LabelRequests.Toast(toastStem + ending);
        return ending == "Done";
    }

    /// <summary>The board of a message, which in the timeline need not be the one that this panel shows.</summary>
    Label BoardOf(Label.Message? message) => message?.currentLabel ?? label;

    HttpForm FormOf(Label.Message? message)
    {
        var form = new HttpForm { { "id", BoardOf(message).id } };
        return message is null ? form : form.Add("message_id", message.id);
    }

    // The input stays open until the back-end has taken the message, so a failure loses nothing that was typed.
    void SendDraft(Action<HttpForm, Action<LabelMessagePost?>> request, HttpForm form, string toastStem, bool needsList)
    {
        if (!IF_Title || !IF_Text || draftBeingSent == draft)
            return;
        var (board, sent) = (BoardOf(currentMessage), draft);
        draftBeingSent = sent;
        BlockSendButtonWhenEmptyMessage(Btn_Send);
        form.Add("name", IF_Title.Text.CleanedForLabel()).Add("text", IF_Text.Text.CleanedForLabel());
        LabelRequests.Send(request, form, reply =>
        {
            var isDone = Report(reply, toastStem, needsList);
            if (isDone && MessagesOf(reply) is [_, ..] messages)
                TakeMessages(board, messages);
            if (IsDestroyed || sent != draft)
                return;
            draftBeingSent = null;
            BlockSendButtonWhenEmptyMessage(Btn_Send);
            if (isDone)
                EndEditMessage();
        });
    }

    void TakeMessages(Label board, List<Label.Message> messages)
    {
        board.message = messages;
        if (IsDestroyed)
            return;
        if (label == board)
            controller?.AddNewRow(messages);
        if (timelinePanel is { IsOpen: true })
            LoadTimeline();
        Engine.StartTask(() => FetchAvatars(messages));
    }

    // A reply may hold messages that were posted after the project was loaded.
    async Task FetchAvatars(List<Label.Message> messages)
    {
        foreach (var message in messages.Where(message => message.user_photo.HasText()))
        {
            await LoadingSteps.Picture(message.user_photo, LoadingSteps.AvatarSide);
            if (controller)
                controller.RowOf(message)?.SetAvatar(message);
            if (timeline)
                timeline.RowOf(message)?.SetAvatar(message);
        }
    }
}
