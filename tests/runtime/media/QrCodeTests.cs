/*
 * Builds a QR code whose bytes are Shift_JIS but carry no note of it, and checks that QrCode.Read
 * works out the character set by itself.
 */
using ZXing;
using ZXing.QrCode;

namespace Dravun.Tests.Runtime;

public sealed class QrCodeTests
{
    [Fact]
    public void ACodeInShiftJisWithoutAStatedCharacterSetReadsAsItsText()
    {
        // "こんにちは、東京" in Shift_JIS, carried byte for byte as the codes of cheap printers are.
        byte[] shiftJis = [130, 177, 130, 241, 130, 201, 130, 191, 130, 205, 129, 65, 147, 140, 139, 158];
        // ISO-8859-1 maps the characters 0 to 255 to the same bytes, so the text passes through
        // unchanged, and without ECI the code does not name a character set.
        var hints = new Dictionary<EncodeHintType, object>
        {
            [EncodeHintType.CHARACTER_SET] = "ISO-8859-1",
            [EncodeHintType.MARGIN] = QrCode.QuietZone,
            [EncodeHintType.DISABLE_ECI] = true,
        };
        // A size of 0 yields one cell per module, quiet zone included; the loop below enlarges
        // each to 6 x 6 texels.
        var modules = new QRCodeWriter().encode(
            new string([.. shiftJis.Select(value => (char)value)]), BarcodeFormat.QR_CODE, 0, 0, hints);
        const int Scale = 6;
        var side = modules.Width * Scale;
        var pixels = new Texel[side * side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, side);
            pixels[i] = modules[column / Scale, row / Scale] ? new Texel(0, 0, 0) : new Texel(255, 255, 255);
        }

        Assert.Equal("こんにちは、東京", QrCode.Read(pixels, side, side)?.Text);
    }
}
