/*
 * Guards the message table: each toast name needs an entry, and the entries must give text in both
 * locales without Chinese left in the English.
 */
namespace Dravun.Tests.Platform;

public class TextTableTests
{
    [Fact]
    public void EveryMessageHasAText() => Assert.Empty(
        Enum.GetNames<TavrelTips.E_Toast>().Select(name => "Toast_" + name).Except(TavrelTexts.Table.Keys));

    [Fact]
    public void EveryEntryFormatsInBothLocalesAndEnglishHoldsNoChinese()
    {
        using var runtime = TestRuntime.Start();
        Assert.All(TavrelTexts.Table.Keys, key => Assert.NotEmpty(TavrelTexts.Get(key)));
        Localization.SelectedLocale = TavrelTexts.EnglishLocale;
        // The pattern also matches an empty text, and the "x" fills a placeholder where an entry
        // has one.
        Assert.All(
            TavrelTexts.Table.Keys, key => Assert.DoesNotMatch(@"\p{IsCJKUnifiedIdeographs}|^$", TavrelTexts.Get(key, "x")));
        Assert.Equal("No_Such_Key", TavrelTexts.Get("No_Such_Key"));
    }
}
