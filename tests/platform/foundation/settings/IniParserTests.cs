/*
 * Exercises IniParser on short documents in which a bar stands for a line break, so input and
 * output fit on one line. Most tests load lines through Parsed, look up or change values, and
 * compare the result of ToLines; the last one hammers a single document from several threads.
 */
namespace Dravun.Tests.Platform;

public class IniParserTests
{
    /// <summary>
    /// Keys outside a group come first, and [] returns to them. Comments travel with the key or
    /// group below them, and trailing ones go to the end. A repeated key keeps its first position
    /// but takes the last value. Only the first equals sign splits, and spaces around it are kept.
    /// </summary>
    [Theory]
    [InlineData("a=1|[g]|b=2|[]|c=3", "a=1|c=3||[g]|b=2")]
    [InlineData("[Tavrel]|Language=1", "|[Tavrel]|Language=1")]
    [InlineData("#x||junk|k=v|#end", "#x|k=v||#end")]
    [InlineData("#g|[g]|#p|k=v|[g]", "|#g|[g]||#p|k=v||[g]")]
    [InlineData("k=1|j=0|#lost|k=2", "k=2|j=0")]
    [InlineData("=v|k=|j==x| k = v |[open| [g]", "k=|j==x| k = v ")]
    [InlineData("[a=b]", "|[a=b]")]
    public void ADocumentIsWrittenBackTidied(string lines, string expected)
    {
        var document = Parsed(lines);
        Assert.Equal(expected, string.Join('|', document.ToLines()));
        // Tidying must settle at once: parsing the tidied text gives the same lines again.
        Assert.Equal(document.ToLines(), Parsed(expected).ToLines());
        Assert.DoesNotContain(document.ToLines(comments: false, split: true), line => line is "" or ['#', ..]);
    }

    [Fact]
    public void LookupsSeeTheFirstGroupOfAName()
    {
        // The second [g] stays in the document but lookups stop at the first, so "late" is not
        // found. The OrDefault getters cover both unreadable and missing keys, where GetInt
        // throws.
        var document = Parsed("k=abc|[g]|n=1.5|[g]|late=1");

        Assert.Equal(
            (1.5f, 5, 5),
            (document.GetFloat("g", "n"), document.GetIntOrDefault("k", 5), document.GetIntOrDefault("x", 5)));
        Assert.Null(document.Get("g", "late"));
        Assert.Equal("abc", document.GetString("", "k"));
        Assert.Throws<FormatException>(() => document.GetInt("k"));
        Assert.Throws<IndexOutOfRangeException>(() => document.GetInt("none", "k"));
        Assert.Throws<IndexOutOfRangeException>(() => document.GetEndComment(0));
        Assert.Throws<ArgumentException>(() => document.ForceGroup(""));
    }

    [Fact]
    public void ChangesKeepTheOrder()
    {
        var document = Parsed("[old]|a=1|[kept]|b=2|c=3");
        document.Set("", "k", 0.5);
        document.Set("kept", "b", 4);
        document.Remove("kept", "c");
        // Making a group whose name exists replaces it: a=1 disappears and the new [old] goes to
        // the end.
        document.NewGroup("old").Set("d", 5).AddComment("new");

        Assert.Equal("k=0.5|[kept]|b=4|[old]|#new|d=5", string.Join('|', document.ToLines(split: false)));
        Assert.False(document.Save());
    }

    [Fact]
    public void ThreadsNeverAddAKeyOrGroupTwice()
    {
        var document = new IniParser();
        // Step 7 writes k1 in g2. The 2000 steps hit each of the 20 pairs 100 times while ToLines
        // reads alongside, so a race would show up as extra lines or an exception.
        Parallel.For(0, 2000, step =>
        {
            document.Set($"g{step % 5}", $"k{step / 5 % 4}", step);
            document.ToLines();
        });
        Assert.Equal(5 + 5 * 4, document.ToLines(comments: false, split: false).Length);
    }

    static IniParser Parsed(string lines)
    {
        var document = new IniParser();
        document.Load(lines.Split('|'));
        return document;
    }
}
