/*
 * Fills one row of a message list, in two steps that the list controller drives. Measure puts the
 * text in and stores the resulting height in the message; SetData later shows the whole message
 * and remembers it with its board, which the vote buttons and the long-press menu need. Both go
 * through ShowText, so the height is measured on the same shortened text that is shown.
 */
using System.Globalization;

namespace Vusk.Tavrel.Labels;

/// <summary>One message of a board. A long press on one's own offers to edit or delete it.</summary>
public sealed partial class TavrelLabelMessageCellView : Component
{
    /// <summary>What a row needs in height besides its text.</summary>
    public const float FrameHeight = 217;

    const int LongestText = 999;
    const float DeleteHintSeconds = 1.5f;

    static readonly Color Stripe = new(0.75f, 0.75f, 0.75f, 0.5f);

    public Label.Message? data;
    public TavrelLabelMessage? tavrelLabelMessage;

    public PictureView UserProfileImage = null!;

    /// <summary>The ground of the initial that stands for an author without an account.</summary>
    public Gradient UserProfileGradient = null!;
    public TextView UserProfileText = null!;
    public TextView UserNameText = null!;
    public TextView ContentText = null!;
    public TextView FloorAndDateText = null!;
    public TextView DateText = null!;

    /// <summary>
    /// Without the HasText test, a user and an author who both lack an account would compare as
    /// equal.
    /// </summary>
    bool IsOwn => TavrelNetworking.login is { } user && user.account.HasText() && user.account == data?.account;

    /// <summary>Stores in the message the height of its row at that width.</summary>
    public void Measure(Label.Message message, float width)
    {
        // The text has to be in ContentText before its height is taken. At a width of 1000 with 40
        // of padding it is measured at 960, and a text 100 high gives a row of 317.
        ShowText(message);
        message.cellSize = ContentText.MeasureHeight(width - SceneObject.Require<LayoutGroup>().Padding.Horizontal) + FrameHeight;
    }

    public void SetData(Label.Message message, int dataIndex, TavrelLabelMessage? board)
    {
        (data, tavrelLabelMessage) = (message, board);
        // Odd rows get the stripe fully transparent rather than being skipped, which also clears
        // the stripe of a reused even row.
        SceneObject.Colored(dataIndex % 2 == 0 ? Stripe : Stripe.WithAlpha(0));
        SetAvatar(message);
        UserNameText.Text = message.name;
        DateText.Text = message.updateTimeOffsetSecondsText;
        FloorAndDateText.Text = $"{dataIndex + 1}F | {message.updateTimeOffsetSecondsText2}";
        SetVotes(message);
        ShowText(message);
    }

    public void SetAvatar(Label.Message message)
    {
        // A picture that is found stays in the message, so later rows for it need no new lookup.
        if (!message.image)
            message.image = SharedPictures.Get(message.user_photo);
        // The initial needs both conditions: an author with an account but no picture gets no
        // letter.
        var isAnonymous = message.account.IsBlank() && !message.image;
        UserProfileGradient.SceneObject.SetActive(isAnonymous);
        UserProfileImage.Texture = message.image;
        // A text element may span several chars, so an emoji or a combined letter is not cut in
        // half; a null name gives "".
        UserProfileText.Text = isAnonymous ? StringInfo.GetNextTextElement(message.name ?? "") : "";
    }

    public void RightClickEvent()
    {
        // The menu's actions hold these locals and not the fields, so they still concern the
        // pressed message if the row shows another one by then.
        if (!IsOwn || data is not { } message || tavrelLabelMessage is not { } board)
            return;
        TavrelRightClick.CreateButtons(
            [
                new(TavrelTexts.Get("LabelMenu_Edit"), () => board.OpenMessageInput(message), true),
                LabelMenu.Delete(true, () => board.DeleteMessage(message), DeleteHintSeconds),
            ],
            false);
    }

    /// <summary>
    /// The shortened text is written back into the message itself; a null text stays null.
    /// </summary>
    void ShowText(Label.Message message) => ContentText.Text = message.text = message.text?.CutTo(LongestText);
}
