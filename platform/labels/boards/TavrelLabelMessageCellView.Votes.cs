/*
 * Draws a message's votes in its row and passes the user's taps on to the board. Like and Unlike
 * hand the row's message to LikeLabelMessage, which asks the server. When a reply comes, the board
 * finds the row that shows the message by then and calls SetVotes on it again.
 */
using static Vusk.Tavrel.Foundation.Label.Message;

namespace Vusk.Tavrel.Labels;

// The score and the two vote buttons.
public sealed partial class TavrelLabelMessageCellView
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    public TextView LikeNumText = null!;
    public Button Btn_Like = null!;
    public Button Btn_Unlike = null!;
    public Slider Slider_LikeRatio = null!;

    /// <summary>
    /// The first arm that fits wins, so each bound belongs to the next colour: 8 is grey, 9 is
    /// magenta, 99 is green.
    /// </summary>
    public static Color ScoreColor(long score) => score switch
    {
        < 0 => new(1, 0, 0, 1),
        < 9 => Grey,
        < 99 => new(1, 0, 1, 1),
        < 999 => new(0, 1, 0, 1),
        < 9999 => new(0, 1, 1, 1),
        _ => new(0, 0, 1, 1),
    };

    public void Like() => Vote(MessageLikeStatus.like);

    public void Unlike() => Vote(MessageLikeStatus.unlike);

    public void SetVotes(Label.Message message)
    {
        SetLikeText(message);
        ShowVoteButton(Btn_Like, MessageLikeStatus.like, message.messageLikeStatus);
        ShowVoteButton(Btn_Unlike, MessageLikeStatus.unlike, message.messageLikeStatus);
    }

    static void ShowVoteButton(Button button, MessageLikeStatus vote, MessageLikeStatus given)
    {
        // A given vote hides the opposite button, so it has to be taken back, by a second tap on
        // its own button, before the other can be given.
        button.SceneObject.SetActive(given == vote || given == MessageLikeStatus.none);
        button.SceneObject.Children[0].Colored(given == vote ? Color.White : Grey).Require<Gradient>().Enabled = given == vote;
    }

    void SetLikeText(Label.Message message)
    {
        // Widening to long first keeps large counts from overflowing. With 7 likes and 3 dislikes
        // the score is 4, the total 10 and the slider stands at 0.7.
        var (score, total) = ((long)message.Like - message.Unlike, (long)message.Like + message.Unlike);
        LikeNumText.SceneObject.SetActive(total != 0);
        (LikeNumText.Text, LikeNumText.Color) = (total == 0 ? "" : $"{score} ", ScoreColor(score));
        Slider_LikeRatio.SceneObject.SetActive(total > 0);
        Slider_LikeRatio.Value = total > 0 ? (float)message.Like / total : 0;
    }

    void Vote(MessageLikeStatus vote)
    {
        if (data is not null)
            tavrelLabelMessage?.LikeLabelMessage(data, vote);
    }
}
