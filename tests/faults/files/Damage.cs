namespace Dravun.Tests.Faults;

/// <summary>What may become of a file. A scribbled one keeps its start and its end, and so still looks like its kind.</summary>
public enum Damage { Emptied, CutShort, Garbage, Scribbled }

static class Damaging
{
    /// <summary>Damages the files below the folders whose names match, and gives their paths. There must be one.</summary>
    public static string[] Apply(this Damage damage, string[] folders, string pattern)
    {
        string[] files = [.. folders.SelectMany(folder => Directory.GetFiles(folder, pattern, SearchOption.AllDirectories))];
        Assert.NotEmpty(files);
        foreach (var file in files)
            AtomicFile.WriteBytes(file, damage.Of(File.ReadAllBytes(file)));
        return files;
    }

    static byte[] Of(this Damage damage, byte[] bytes)
    {
        var garbage = new byte[bytes.Length];
        new Random(bytes.Length).NextBytes(garbage);
        var third = bytes.Length / 3;
        return damage switch
        {
            Damage.Emptied => [],
            Damage.CutShort => bytes[..(bytes.Length / 2)],
            Damage.Garbage => garbage,
            _ => [.. bytes[..third], .. garbage[third..^third], .. bytes[^third..]],
        };
    }
}
