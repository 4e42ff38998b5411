#:package Material.Icons
// Prints the source of runtime/ui/graphics/IconPaths.cs: the outlines of the icons that the code names, so that drawing one does not
// load the whole icon set's data. Run from the project's root after naming a new icon:
//   dotnet run scripts/icon-paths.cs > runtime/ui/graphics/IconPaths.cs
extern alias IconPackage;

using System.Text;
using System.Text.RegularExpressions;
using IconPackage::Material.Icons;

string[] folders = ["runtime", "platform", "app", "desktop"];
var named = new Regex(@"\b(?:MaterialIconKind|Icons)\.([A-Z][A-Za-z0-9]*)\b");
var kinds = folders
    .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
    .Where(path => !path.Contains("/obj/", StringComparison.Ordinal) && !path.EndsWith("IconPaths.cs", StringComparison.Ordinal))
    .SelectMany(path => named.Matches(File.ReadAllText(path)).Select(match => match.Groups[1].Value))
    .Where(name => Enum.TryParse<MaterialIconKind>(name, out _))
    .Order(StringComparer.Ordinal)
    .DistinctBy(Enum.Parse<MaterialIconKind>)
    .ToList();

var text = new StringBuilder();
text.Append("""
    // Written by scripts/icon-paths.cs from the icon set's own data: write it again after naming a new icon.
    namespace Vusk.Runtime.UI;

    /// <summary>The outlines of the icons that the code names, on a 24-unit square.</summary>
    static class IconPaths
    {
        /// <summary>Null for an icon that the code did not name when this was written.</summary>
        public static string? Of(MaterialIconKind icon) => icon switch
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
