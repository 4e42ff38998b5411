/*
 * Pins down the script language itself: which lines of an if block run, how a command line is cut
 * into keyword, index and value, and how conditions, parameters and vectors are read. The block
 * tests play whole scripts and compare the log, while the others call the parsing methods
 * directly. Many rows fix the result for odd spacing, capitals or unreadable values, so a parser
 * change that looks harmless can alter how existing scripts run.
 */
namespace Dravun.Tests.Platform;

public sealed class FlowLanguageTests : FlowTest
{
    /// <summary>
    /// Skipping does not count nested blocks: in "if false|if true|a|endif|b" the first endif
    /// already ends the skip, so "b" runs. "else if false" acts as a plain else. Any line starting
    /// with a lower-case "if" is taken as a condition, even "iffy", while "If" or leading spaces
    /// make it an ordinary command. The unreadable "localdata x" in a skipped branch is not
    /// evaluated, as it would otherwise stop the flow.
    /// </summary>
    [Theory]
    [InlineData("a|b|c", "a|b|c")]
    [InlineData("if true|a|else|b|endif|c", "a|c")]
    [InlineData("if false|a|else|b|end if|c", "b|c")]
    [InlineData("if false|a|else|if true|b|else|c|endif", "b")]
    [InlineData("if false|a|else|if false|b|else|c|endif", "c")]
    [InlineData("if true|a|else|if localdata x == 1|b|else|c|endif", "a")]
    [InlineData("if false|a|else if false|b|endif", "b")]
    [InlineData("if false|if true|a|endif|b", "b")]
    [InlineData("if true|if false|a|else|b|endif", "b")]
    [InlineData("else|a", "a")]
    [InlineData("if true|a|endifx|else|b", "a")]
    [InlineData("  if false|If false|a", "  if false|If false|a")]
    [InlineData("iffy|a|endif|if_true|b", "b")]
    [InlineData("set_localdata 1 = 5|if localdata 1 > 4|a", "set_localdata 1 = 5|a")]
    public void BlocksChooseTheLinesThatRun(string script, string expected)
    {
        Play(script);
        Assert.Equal(expected, Played);
    }

    /// <summary>
    /// After an index three characters are cut, whatever they are, so "7 Main hall" leaves "in
    /// hall". An unknown keyword yields none, and the value then starts at the fifth character:
    /// "Stop_bgm" leaves "_bgm", and "20 = seven" leaves " seven". "abc" is too short for that and
    /// is logged, whereas a lone space passes quietly.
    /// </summary>
    [Theory]
    [InlineData("to_custom_screen = 12", E_Command.to_custom_screen, -1, "12", false)]
    [InlineData("to_label =12", E_Command.to_label, -1, "12", false)]
    [InlineData("to_label  = 12", E_Command.to_label, -1, " 12", false)]
    [InlineData("set_label_title 7 = Main hall", E_Command.set_label_title, 7, "Main hall", false)]
    [InlineData("set_label_title 7 Main hall", E_Command.set_label_title, 7, "in hall", false)]
    [InlineData("set_label_title 7 = ", E_Command.set_label_title, 7, "", false)]
    [InlineData("set_label_title 7", E_Command.set_label_title, 7, "", true)]
    [InlineData("stop_bgm", E_Command.stop_bgm, -1, "", false)]
    [InlineData("play_bgm a.mp3", E_Command.play_bgm, -1, " a.mp3", false)]
    [InlineData("Stop_bgm", E_Command.none, -1, "_bgm", false)]
    [InlineData("20 = seven", E_Command.none, -1, " seven", false)]
    [InlineData("abc", E_Command.none, -1, "", true)]
    [InlineData(" ", E_Command.none, -1, "", false)]
    public void KeywordLinesAreCutByCounting(string line, E_Command keyword, int index, string value, bool isLogged)
    {
        var found = TavrelInteract.GetInteractIndexAndValue<E_Command>(line, out var foundIndex, out var foundValue);
        Assert.Equal((keyword, index, value), (found, foundIndex, foundValue));
        Assert.Equal(isLogged, Runtime.Logged.Any(entry => entry.Message.Contains($"{line} Error in: \n")));
    }

    /// <summary>
    /// A line belongs to the first phrase it starts with, so a longer phrase must stand before any
    /// shorter one that begins it; otherwise it could not be reached.
    /// </summary>
    [Fact]
    public void NoPhraseIsHiddenByAnEarlierOne() => Assert.All(TavrelInteract.Commands, prefix =>
        Assert.Equal(prefix, TavrelInteract.Commands.First(first => prefix.StartsWith(first, StringComparison.Ordinal))));

    /// <summary>
    /// A blank condition holds. Numbers are compared by value, so 5 equals "5.0". An unreadable
    /// mission number or truth value fails even with "!=", but "backpack count 2 &gt; many" holds.
    /// For guide_current "&gt;" is no ordering: guide 3 passes "&gt; 4". The unknown operator
    /// "=&gt;" fails, and a level that does not exist counts as not completed.
    /// </summary>
    [Theory]
    [InlineData("  ", true)]
    [InlineData("TRUE", true)]
    [InlineData("False", false)]
    [InlineData("localdata 3 == 5.0", true)]
    [InlineData("localdata 3 < 5", false)]
    [InlineData("localdata 99 == true", true)]
    [InlineData("localdata == 3 localdata 5", true)]
    [InlineData("Localdata 3 == 5", false)]
    [InlineData("localdata 3 ==", false)]
    [InlineData("mission current == 1", true)]
    [InlineData("mission current != 1", false)]
    [InlineData("mission current != x", false)]
    [InlineData("mission  current == 1", false)]
    [InlineData("submission completed 4 == True", true)]
    [InlineData("submission completed 5 == false", true)]
    [InlineData("submission completed 4 != maybe", false)]
    [InlineData("backpack remaining_get_time 2 < 2026-03-02", true)]
    [InlineData("backpack remaining_change_time 2 < 2026-03-02", false)]
    [InlineData("backpack count 2 >= 3", true)]
    [InlineData("backpack count 2 > many", true)]
    [InlineData("backpack status 2 == new", true)]
    [InlineData("achievement 8", true)]
    [InlineData("achievement 9", false)]
    [InlineData("viewmode == 2d", true)]
    [InlineData("viewmode == panorama", true)]
    [InlineData("viewmode == AR", false)]
    [InlineData("viewmode > 3d", true)]
    [InlineData("lbsmode != objlock", true)]
    [InlineData("lbsmode == anything", true)]
    [InlineData("time real_unix_time_seconds > 1773000000", true)]
    [InlineData("time real_unix_time_seconds > 1774000000", false)]
    [InlineData("time real_unix_time_milliseconds > 1773000000000", true)]
    [InlineData("current tavrel version >= 0.1", true)]
    [InlineData("current tavrel version >= 99.0", false)]
    [InlineData("current tavrel version => 0.1", false)]
    [InlineData("current tavrel version >=", false)]
    [InlineData("label distance 7 < 5", false)]
    [InlineData("guide_current == 3", true)]
    [InlineData("guide_current > 4", true)]
    [InlineData("guide_current == 0", false)]
    public void Conditions(string condition, bool holds)
    {
        Play("set_localdata 3 = 5|set_localdata 99 = true");
        // This value is what makes "submission completed 4" true.
        Level.condition = "1";
        TavrelGuide.currentGuide = Guide;
        // Item 2 has its get_time before and its change_time after the day in the two remaining
        // rows, so one holds and the other fails.
        TavrelNetworking.login = new Login
        {
            backpacks = [new() { id = 2, count = 3, status = "new", get_time = "2026-03-01", change_time = "2026-03-03" }],
            achievements = [new() { id = 8 }],
        };
        Assert.Equal(holds, TavrelInteract.CheckConditions(condition));
    }

    /// <summary>
    /// Anything that cannot be resolved gives null rather than the text itself, and the braces are
    /// required.
    /// </summary>
    [Theory]
    [InlineData("{{localdata 4}}", "tea")]
    [InlineData("{{submission addtime 4}}", "2026-03-01 09:00:00")]
    [InlineData("{{submission addtime 5}}", null)]
    [InlineData("{{localdata x}}", null)]
    [InlineData("localdata 4", null)]
    [InlineData("{{}}", null)]
    public void Parameters(string parameter, string? expected)
    {
        Play("set_localdata 4 = tea");
        Assert.Equal(expected, Flows.GetParameter(parameter));
    }

    /// <summary>
    /// One number fills all three axes, and two fill x and z with y at 1, so "3,2" becomes (3, 1,
    /// 2). Four parts, an empty part or NaN turn the whole vector into ones.
    /// </summary>
    [Theory]
    [InlineData("2", 2, 2, 2)]
    [InlineData("3,2", 3, 1, 2)]
    [InlineData(" 1, 2 ,3.5", 1, 2, 3.5f)]
    [InlineData("1,2,3,4", 1, 1, 1)]
    [InlineData("2,,2", 1, 1, 1)]
    [InlineData("2,NaN,2", 1, 1, 1)]
    public void Vectors(string text, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), TavrelInteract.StringToVector3(text));
}
