/*
 * Unpacks a zipped model into a temporary folder and picks the file to load. Unpack checks the
 * entry count and the declared sizes before it writes anything, then has Copy write out each
 * entry. The result points into the caller's folder, which therefore has to outlast its use.
 */
using System.IO.Compression;

namespace Vusk.Runtime.Media;

/// <summary>A zip that holds a model with its materials and textures.</summary>
static class ModelArchive
{
    public const string Extension = "zip";

    const int MostEntries = 4096;
    const string MacMetadataFolder = "__MACOSX/";

    public static ModelFile Unpack(string path, TemporaryFolder folder, CancellationToken owner)
    {
        using var archive = ZipFile.OpenRead(path);

        // An entry yields no more than the length that it declares, so the declared lengths bound what is written.
        var declaredBytes = archive.Entries.Sum(entry => (double)(ulong)entry.Length);
        // The sum is a double of unsigned lengths, so it cannot overflow, and a length of -1
        // counts as about 1.8e19 instead of lowering the total.
        if (archive.Entries.Count > MostEntries || declaredBytes > ModelFile.MostBytes)
            throw new MediaException("It unpacks to too much.");

        List<string> files = [];
        foreach (var entry in archive.Entries)
        {
            owner.ThrowIfCancellationRequested();
            var name = entry.FullName.Replace('\\', '/');
            if (name.EndsWith('/') || name.StartsWith(MacMetadataFolder, StringComparison.Ordinal))
                continue;
            using var target = folder.Create(name);
            Copy(entry, target);
            files.Add(target.Name);
        }

        // The order of the extensions decides before the order in the zip, which only settles
        // ties.
        var model = ModelFile.Extensions.SelectMany(wanted => files.Where(file => ModelFile.ExtensionOf(file) == wanted));
        return new ModelFile(model.FirstOrDefault() ?? throw new MediaException("It holds no model."), folder.Root);
    }

    static void Copy(ZipArchiveEntry entry, Stream target)
    {
        using var source = entry.Open();
        var buffer = new byte[Math.Min(entry.Length, ushort.MaxValue)];
        // 100,000 bytes are copied as 65,535 and then 34,465; an empty entry skips the loop, and
        // one shorter than declared makes ReadExactly throw.
        for (var left = entry.Length; left > 0; left -= buffer.Length)
        {
            var chunk = buffer.AsSpan(0, (int)Math.Min(left, buffer.Length));
            source.ReadExactly(chunk);
            target.Write(chunk);
        }
    }
}
