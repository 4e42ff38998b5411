/*
 * Feeds SdlAudioDevice.ListsASoundCard the kernel's list as text: null, empty text and the "no
 * soundcards" line mean no card, while a numbered entry means there is one.
 */
using Dravun.Desktop;

namespace Dravun.Tests.Desktop;

public sealed class SoundCardTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("--- no soundcards ---\n", false)]
    [InlineData(" 0 [PCH            ]: HDA-Intel - HDA Intel PCH\n                      HDA Intel PCH at 0xf7f10000 irq 32\n", true)]
    [InlineData(" 1 [Device         ]: USB-Audio - USB Audio Device\n", true)]
    public void OnlyACardInTheKernelsListLetsTheSpeakersOpen(string? cards, bool listsOne) =>
        Assert.Equal(listsOne, SdlAudioDevice.ListsASoundCard(cards));
}
