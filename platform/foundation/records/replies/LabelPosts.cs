/*
 * Replies with labels and their messages, each usable once its list has an entry.
 */
namespace Vusk.Tavrel.Foundation;

public class LabelPost : Post
{
    public List<Label> position = [];
    public string? map_id;

    public override bool Enable => position.Count > 0;
}

public class LabelMainPost : Post
{
    public List<Label> position = [];
    public string? map_id;

    /// <summary>
    /// Looks at the first entry only: a list that starts with null counts as unusable, whatever
    /// follows.
    /// </summary>
    public override bool Enable => position is [not null, ..];
}

public class LabelMessagePost : Post
{
    public List<MessagePost> position = [];

    public override bool Enable => position.Count > 0;

    public class MessagePost
    {
        public List<Label.Message> main = [];

        public bool Enable => main.Count > 0;
    }
}
