using System.Text;

namespace Vusk.Runtime.Media;

/// <summary>An obj names material files by any path, and the converter would open them wherever they are.</summary>
static class ObjFile
{
    public const string MaterialsName = "model.mtl";

    const int MostLibraries = 16;

    static readonly HashSet<string> GeometryWords = ["v", "vt", "vn", "f", "g", "o", "s", "usemtl"];

    /// <summary>The geometry alone, naming only <see cref="MaterialsName"/>, and the materials that were found.</summary>
    public static (byte[] Geometry, byte[] Materials) Isolate(ModelFile file)
    {
        var geometry = new StringBuilder($"mtllib {MaterialsName}\n");
        List<string> libraries = [];
        var text = Text(file.ReadBytes()).ReplaceLineEndings("\n").Replace('\0', '\n').Replace("\\\n", " ");
        var words = GeometryWords.GetAlternateLookup<ReadOnlySpan<char>>();
        foreach (var range in text.AsSpan().Split('\n'))
        {
            var line = text.AsSpan(range).Trim();
            var word = line.IndexOfAny(' ', '\t') is > 0 and var end ? line[..end] : line;
            if (words.Contains(word))
                geometry.Append(line.TrimEnd('\\')).Append('\n');
            else if (word is "mtllib")
                libraries.Add(line[word.Length..].ToString());
        }

        if (libraries.Count == 0 || file.ReadReference(libraries[0]) is null)
            libraries.Add(Path.GetFileNameWithoutExtension(file.FullPath) + ".mtl");
        var materials = libraries.Distinct().Take(MostLibraries).Select(file.ReadReference).Select(bytes => Text(bytes ?? []));

        // The converter refuses a material file of only a few bytes.
        var library = $"# The model's materials\n{string.Join('\n', materials)}\n";
        return (Encoding.UTF8.GetBytes(geometry.ToString()), Encoding.UTF8.GetBytes(library));
    }

    static string Text(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes));
        return reader.ReadToEnd();
    }
}
