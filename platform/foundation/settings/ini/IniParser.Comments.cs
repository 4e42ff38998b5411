namespace Vusk.Tavrel.Foundation;

// Comments are held without their "#". Those after the last entry are the end comments.
public partial class IniParser
{
    public int EndCommentsCount => endComments.Count;

    public bool ContainsEndComment(string comment) => endComments.Contains(comment);
    public int IndexOfEndComment(string comment, int begin = 0, int? count = null) => endComments.IndexOf(comment, begin, count);
    public string GetEndComment(int index) => endComments[index];
    public string[] GetEndComments() => endComments.ToArray();

    public IniParser AddEndComment(string comment)
    {
        endComments.Add(comment);
        return this;
    }

    public IniParser ClearEndComments()
    {
        endComments.Clear();
        return this;
    }

    /// <summary>The comments that stand above a pair or a group.</summary>
    public abstract class Comments
    {
        readonly LockedList<string> comments = new();

        public int CommentsCount => comments.Count;

        public bool ContainsComment(string comment) => comments.Contains(comment);
        public int IndexOfComment(string comment, int begin = 0, int? count = null) => comments.IndexOf(comment, begin, count);
        public string GetComment(int index) => comments[index];
        public string[] GetComments() => comments.ToArray();

        public Comments AddComment(string comment)
        {
            comments.Add(comment);
            return this;
        }

        public Comments ClearComments()
        {
            comments.Clear();
            return this;
        }

        public void AddComments(IEnumerable<string> list) => comments.AddRange(list);
    }
}
