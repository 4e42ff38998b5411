namespace Dravun.Tests.Runtime;

public class FileTests
{
    [Theory]
    [InlineData("/upload/a.jpg", "/srv/data/upload/a.jpg")]
    [InlineData("upload//b/../a..jpg", "/srv/data/upload/a..jpg")]
    [InlineData("/etc/passwd", "/srv/data/etc/passwd")]
    [InlineData("../secret", null)]
    [InlineData("/upload/../../data-other/a", null)]
    [InlineData("/upload/..", null)]
    [InlineData("", null)]
    [InlineData("a\0b", null)]
    public void APathStaysBelowItsRoot(string relative, string? expected) =>
        Assert.Equal(expected, SafePath.Below("/srv/data", relative));

    [Theory]
    [InlineData("Create")]
    [InlineData("Fill")]
    [InlineData("Flush")]
    [InlineData("Rename")]
    public void AWriteThatFailsLeavesTheOldFileWholeAndNothingElse(string failingStep)
    {
        using var runtime = TestRuntime.Start();
        var path = Path.Combine(AppFolders.Data, "new folder", "file.txt");
        AtomicFile.WriteText(path, "old");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, Fill, ownerOnly: false, step => FailAt(step.ToString())));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));

        void Fill(Stream stream)
        {
            stream.Write("new"u8);
            FailAt("Fill");
        }

        void FailAt(string step)
        {
            if (step == failingStep)
                throw new IOException("No space left on device");
        }
    }

    [Fact]
    public void NumbersUseAPointAndPercentagesHaveNoSpace()
    {
        Assert.Equal(("10%", "1.50"), (Numbers.Text(0.1f, "P0"), Numbers.Text(1.5, "F2")));
        Assert.Equal([1.5f, -1f, -1f], new[] { " 1.5", "1,5", "NaN" }.Select(text => Numbers.ToFloat(text, -1)));
    }
}
