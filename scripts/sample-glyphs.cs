#:package Material.Icons
// Prints the source of sample/art/Glyphs.cs: the outlines of the icons that the sample names in its code and its data,
// so that drawing one does not load the whole icon set's data. Run from the project's root after naming a new icon:
//   dotnet run scripts/sample-glyphs.cs > sample/art/Glyphs.cs
extern alias IconPackage;

using System.Text;
using System.Text.RegularExpressions;
using IconPackage::Material.Icons;

var inCode = new Regex(@"\bMaterialIconKind\.([A-Z][A-Za-z0-9]*)\b");
var inData = new Regex(@"""icon"":\s*""([A-Z][A-Za-z0-9]*)""|\bicons/([A-Z][A-Za-z0-9]*)-");
var files = Directory.EnumerateFiles("sample", "*", SearchOption.AllDirectories)
    .Where(path => !path.Contains("/obj/", StringComparison.Ordinal) && !path.Contains("/bin/", StringComparison.Ordinal))
    .Where(path => !path.EndsWith("Glyphs.cs", StringComparison.Ordinal));
var kinds = files
    .SelectMany(path => Path.GetExtension(path) switch
    {
        ".cs" => inCode.Matches(File.ReadAllText(path)).Select(match => match.Groups[1].Value),
        ".json" => inData.Matches(File.ReadAllText(path)).Select(match => match.Groups[1].Value + match.Groups[2].Value),
        _ => [],
    })
    .Where(name => Enum.TryParse<MaterialIconKind>(name, out _))
    .Order(StringComparer.Ordinal)
    .DistinctBy(Enum.Parse<MaterialIconKind>)
    .ToList();

var text = new StringBuilder();
text.Append("""
    // Written by scripts/sample-glyphs.cs from the icon set's own data: write it again after naming a new icon.
    using Material.Icons;

    namespace Dravun.Sample.Art;

    /// <summary>The outlines of the icons that the sample names, on a 24-unit square.</summary>
    static class Glyphs
    {
        /// <summary>Null for an icon that the sample did not name when this was written.</summary>
        public static string? Of(MaterialIconKind glyph) => glyph switch
        {

    """);
foreach (var kind in kinds)
    text.Append($"        MaterialIconKind.{kind} => \"{MaterialIconDataProvider.GetData(Enum.Parse<MaterialIconKind>(kind))}\",\n");
text.Append("""
            _ => null,
        };
    }

    """);
Console.Out.Write(text.ToString());
Console.Error.WriteLine($"{kinds.Count} icons");
