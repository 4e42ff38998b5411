/*
 * Lets users post, edit, delete and vote on the messages of a label. Posting goes straight through
 * Changing, which works on a label, while the other requests go through OfMessage, which first
 * finds the message in that label and then relies on Changing too. A handler alters the messages
 * in memory and returns a status; only Ok makes Changing save the label and reply with the whole
 * board. A handler may therefore return another status only if it has left the messages as they
 * were.
 */
namespace Dravun.Sample.Platform;

/// <summary>Message boards: anybody posts and votes, and only its author changes a message.</summary>
public sealed class MessageEndpoints : PlatformFeature
{
    public override void Map(SampleRoutes routes)
    {
        Changing(routes, "position/message_into.php", Post);
        OfMessage(routes, "position/message_update.php", (_, message, request, user) =>
            message.Account == user.Account ? Write(message, request) : Status.Forbidden);
        // The account is compared first, so Remove runs only for the author.
        OfMessage(routes, "position/message_delete.php", (label, message, _, user) =>
            message.Account == user.Account && label.Messages.Remove(message) ? Status.Ok : Status.Forbidden);
        OfMessage(routes, "position/message_like.php", (_, message, request, user) => Vote(message, request, user));
    }

    /// <summary>
    /// The text is checked before either field is set, so a blank text leaves the old name as well.
    /// </summary>
    static int Write(BoardMessage message, SampleRequest request)
    {
        if (string.IsNullOrWhiteSpace(request["text"]))
            return Status.Invalid;

        (message.Name, message.Text) = (request["name"], request["text"]);
        return Status.Ok;
    }

    static int Vote(BoardMessage message, SampleRequest request, PlatformUser user)
    {
        // The field's name gives the kind of vote and its value the direction: good=1 casts a like
        // and good=-1 takes it back.
        var vote = request.Has(BoardMessage.Like) ? BoardMessage.Like : BoardMessage.Dislike;
        // Votes holds one entry per account. After good=1, bad=1 gives AlreadyVoted and bad=-1
        // gives NoVoteToTakeBack, until good=-1 removes the like.
        return request[vote] switch
        {
            "1" => message.Votes.TryAdd(user.Account, vote) ? Status.Ok : Status.AlreadyVoted,
            "-1" => message.Votes.GetValueOrDefault(user.Account) == vote && message.Votes.Remove(user.Account)
                ? Status.Ok
                : Status.NoVoteToTakeBack,
            _ => Status.Invalid,
        };
    }

    int Post(StoredLabel label, SampleRequest request, PlatformUser user)
    {
        // The number comes from the counter that the label's items also use, so ids do not clash
        // within a label. A blank text still uses one up.
        var message = new BoardMessage(++label.LastPartId, user.Account, Photo: "", Timestamp);
        var status = Write(message, request);
        if (status == Status.Ok)
            label.Messages.Add(message);

        return status;
    }

    void OfMessage(
        SampleRoutes routes, string path, Func<StoredLabel, BoardMessage, SampleRequest, PlatformUser, int> change) =>
        Changing(routes, path, (label, request, user) =>
            label.Messages.Find(message => message.Id == request.Number("message_id")) is { } message
                ? change(label, message, request, user)
                : Status.Invalid);

    // Unlike the content request, these replies carry the messages under "main".
    void Changing(SampleRoutes routes, string path, Func<StoredLabel, SampleRequest, PlatformUser, int> change) =>
        OfLabel(routes, path, (label, request, user) =>
        {
            var status = change(label, request, user);
            if (status != Status.Ok)
                return Outcome(status);

            Labels.Save(label);
            return new { status, position = new[] { new { main = label.Messages.Select(message => message.Describe(user)) } } };
        });
}
