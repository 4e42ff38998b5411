/*
 * Checks how replies from the servers are cut into tokens and how single values are cleaned,
 * decrypted or mapped. ReplyCut turns a text into tokens, which are then read by key or by
 * position; the remaining tests call helpers on one value at a time. No app or server is needed.
 */
using Dravun.Accounts;

namespace Dravun.Tests.App;

public sealed class ReplyReadingTests
{
    /// <summary>
    /// The separators are written in one string and split at spaces. Where two match at the same
    /// place the earlier in the list wins: with ":" and its quotes first the cut gives a|b, with
    /// the shorter one first a quote stays on b. The row " ," also yields an empty separator, which
    /// must not cut anything.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"200","name":"abc"}""", """{" "," ":" "}""", false, "|status|200|name|abc|")]
    [InlineData("""{"status":"200"}""", """{" ":" "}""", true, "status|200")]
    [InlineData("a\":\"b", "\":\" \":", false, "a|b")]
    [InlineData("a\":\"b", "\": \":\"", false, "a|\"b")]
    [InlineData("a,,b", " ,", false, "a||b")]
    [InlineData("", ",", false, "")]
    public void CutsAtTheFirstSeparatorThatMatches(string reply, string separators, bool dropsEmpty, string expected) =>
        Assert.Equal(expected, string.Join('|', new ReplyCut(separators.Split(' ')) { DropsEmpty = dropsEmpty }.Apply(reply)));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BlankValuesKeepTheirPlaces(bool dropsEmpty)
    {
        // An empty string and null both keep an empty token, even when empty tokens are dropped
        // elsewhere. The values therefore stay one, three and five places after "ID". The escaped
        // quote followed by null inside the second record belongs to the value and must survive.
        var cut = new ReplyCut(ReplyCut.SuccessPrefix + "[{\"", "\":\"", "\",\"", "\"},{\"", "\"}]}")
        {
            DropsEmpty = dropsEmpty,
            HoldsBlanks = true,
        };

        var tokens = cut.Apply(ReplyCut.SuccessPrefix + """[{"ID":"1","A":"","B":null},{"ID":"2","A":"x\":null,","B":"y"}]}""");

        Assert.Equal(["1||", """2|x\":null,|y"""], tokens.PlacesOf("ID")
            .Select(id => $"{tokens[id + 1]}|{tokens[id + 3]}|{tokens[id + 5]}"));
    }

    [Fact]
    public void AValueIsNeverTakenForAKeyAndNothingIsReadPastTheEnd()
    {
        // Tokens are read in pairs, so the City in second place is the value of Name, and the next
        // one is a key. Sex stands last without a value and gives null. Index 5 is just past the
        // five tokens.
        var tokens = new ReplyCut(",").Apply("Name,City,City,Taipei,Sex");

        Assert.Equal([("Name", "City"), ("City", "Taipei")], tokens.Members("Name", "City"));
        Assert.Null(tokens.ValueOf("Sex"));
        Assert.Throws<InvalidDataException>(() => tokens[5]);
    }

    [Theory]
    [InlineData("""\"\u8283\/\\n\n&lt;&#33;""", "\"芃/\\n\n<!")]
    [InlineData("""C:\Users\u12\""", """C:\Users\u12\""")]
    public void CleaningUndoesEscapesAndSurvivesBrokenOnes(string token, string expected) =>
        Assert.Equal(expected, token.Cleaned());

    [Fact]
    public void InnerTextDropsTagsOnly() => Assert.Equal("Tea &amp; cake", "<p>Tea <b>&amp;</b> cake</p>".InnerText());

    [Fact]
    public void DesMatchesAnIndependentImplementationAndRefusesOtherTexts()
    {
        Assert.Equal("MZDyVjoVXxDhcDPvTGbrcA==", DESUtils.EncryptDES("芃嵐 Dravun", "abcd1234"));
        Assert.Equal("", DESUtils.DecryptDES(DESUtils.EncryptDES("", "abcd1234"), "abcd1234"));
        // "AAAA" is valid base64 but decodes to three bytes, which is not a whole eight-byte DES
        // block.
        Assert.All(["", "not base64!", "AAAA"], text => Assert.Null(DESUtils.TryDecryptDES(text, "abcd1234")));
    }

    /// <summary>
    /// The first argument is the expected code and the rest are typed words that must all give it,
    /// whatever their case. Words that are not recognised give null.
    /// </summary>
    [Theory]
    [InlineData("M", "male", "Male", "男性", "남자", "m")]
    [InlineData("F", "female", "Female", "女", "여성", "F")]
    [InlineData("X", "不透露", "非二元", "prefer not to say", "밝히지 않음", "x")]
    [InlineData(null, "", "Man", "mm")]
    public void GenderWordsOfAllLanguagesGiveTheirCode(string? code, params string[] typed) =>
        Assert.All(typed, text => Assert.Equal(code, ProfileFields.SexCode(text)));
}
