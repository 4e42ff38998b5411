using SkiaSharp;

namespace Dravun.Tests.Runtime;

public sealed class ShelfPackerTests
{
    [Fact]
    public void RoomThatIsGivenBackServesPicturesOfALikeHeightAndJoinsItsNeighbours()
    {
        var packer = new ShelfPacker(100);
        var (first, second, third) = (Take(packer, 30, 20), Take(packer, 30, 20), Take(packer, 30, 20));
        Assert.Equal((0, 30, 60), (first.Left, second.Left, third.Left));

        packer.Give(second);
        Assert.Equal(second, Take(packer, 30, 17));

        // Given back beside each other, the two make one run, and what is left at the end of the shelf joins them too.
        packer.Give(second);
        packer.Give(third);
        Assert.Equal(SKRectI.Create(30, 0, 70, 24), Take(packer, 70, 24));

        // A much lower picture starts a shelf of its own while there is room below.
        packer.Give(first);
        Assert.Equal(24, Take(packer, 30, 8).Top);
        Assert.Equal(0, Take(packer, 30, 20).Top);
    }

    [Fact]
    public void AFullSquareGivesNoMore()
    {
        var packer = new ShelfPacker(64);
        Assert.Equal(64, Take(packer, 64, 64).Height);
        Assert.Null(packer.Take(new SKSizeI(1, 1)));
    }

    [Fact]
    public void AWideOneFillsItsWidthBeforeItsHeight()
    {
        var packer = new ShelfPacker(256, 128);
        var slots = Enumerable.Range(0, 8).Select(_ => Take(packer, 64, 64)).ToList();
        Assert.Equal([(0, 0), (64, 0), (128, 0), (192, 0), (0, 64), (64, 64), (128, 64), (192, 64)], slots.Select(slot => (slot.Left, slot.Top)));
        Assert.Null(packer.Take(new SKSizeI(1, 1)));
        Assert.Null(new ShelfPacker(256, 128).Take(new SKSizeI(200, 129)));
    }

    static SKRectI Take(ShelfPacker packer, int width, int height) =>
        packer.Take(new SKSizeI(width, height)) ?? throw new InvalidOperationException("There was no room.");
}
