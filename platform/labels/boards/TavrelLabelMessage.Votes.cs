using static Vusk.Tavrel.Foundation.Label.Message;

namespace Vusk.Tavrel.Labels;

// Liking and disliking messages.
public sealed partial class TavrelLabelMessage
{
    // The toasts are numbered from 1 in this order.
    static readonly int[] VoteFailures = [1000, 100, 900, 910, 500, 998];

    readonly HashSet<Label.Message> votesUnderWay = [];

    /// <summary>Gives the vote, or takes it back if the user has given it already.</summary>
    public void LikeLabelMessage(Label.Message message, MessageLikeStatus vote)
    {
        if (!votesUnderWay.Add(message))
            return;
        var (isLike, isRetrieve) = (vote == MessageLikeStatus.like, message.messageLikeStatus == vote);
        var form = FormOf(message).Add(isLike ? "good" : "bad", isRetrieve ? "-1" : "1");
        LabelRequests.Send<LabelMessagePost>(TavrelNetworking.LikeLabelMessage, form, reply =>
        {
            votesUnderWay.Remove(message);
            if (reply is null)
                return;
            if (TakeVote(reply, message, isRetrieve ? MessageLikeStatus.none : vote) is { } toast)
                LabelRequests.Toast(toast, isRetrieve ? "收" : "按", isLike ? "贊" : "踩");
            // The row that was tapped may show another message by now.
            if (controller)
                controller.RowOf(message)?.SetVotes(message);
            if (timeline)
                timeline.RowOf(message)?.SetVotes(message);
        });
    }

    /// <summary>Changes the message if the vote counted, and gives the toast that says how it went.</summary>
    static string? TakeVote(LabelMessagePost reply, Label.Message message, MessageLikeStatus newStatus)
    {
        if (reply.status != Post.Success)
        {
            var place = Array.IndexOf(VoteFailures, reply.status);
            return place < 0 ? null : $"Toast_LabelMessageUploadFailed{place + 1}";
        }
        if (MessagesOf(reply) is not [_, ..] messages)
            return reply.Enable ? "Toast_LabelMessageLikeFailed2" : "Toast_LabelMessageLikeFailed3";
        if (messages.Find(candidate => candidate.id == message.id) is not { } counted)
            return null;
        if ((counted.good, counted.bad) == (message.good, message.bad))
            return "Toast_LabelMessageLikeFailed1";

        (message.name, message.text, message.time) = (counted.name, counted.text, counted.time);
        (message.good, message.bad, message.messageLikeStatus) = (counted.good, counted.bad, newStatus);
        return "Toast_LabelMessageLikeDone";
    }
}
