/*
 * Reads the projects, categories and free-form rows from the content files and answers lookups on
 * them. Each list is loaded on first use and then kept, so callers share the same objects and must
 * copy what they want to alter. The Find methods and CategoryOf give null when nothing matches,
 * and Rows gives an empty sequence.
 */
using System.Text.Json.Nodes;

namespace Dravun.Sample.Platform;

/// <summary>What the projects' authors prepared, read from the files in the content folder.</summary>
internal sealed class Catalogue(SampleOptions options)
{
    public const string CompanyId = "7";
    public const string CompanyName = "芃嵐縣文化局 Dravun Culture Office";

    public List<ProjectSeed> Projects => field ??= LoadProjects();

    public CategorySeed[] Categories => field ??= SampleJson.Load<CategorySeed[]>("platform-categories.json");

    public IEnumerable<TypeSeed> Types => Categories.SelectMany(category => category.Types);

    RowsSeed[] AllRows => field ??= [.. LoadAll<RowsSeed>("platform-rows-")];

    /// <summary>The entries of every data file whose name begins with the prefix.</summary>
    public static IEnumerable<T> LoadAll<T>(string prefix) => SampleJson.FileNames(prefix).SelectMany(SampleJson.Load<T[]>);

    public ProjectSeed? FindProject(string code) => Projects.Find(project => project.Code == code);

    /// <summary>
    /// A null id equals no map's id, so a missing number ends in null like an unknown one.
    /// </summary>
    public MapSeed? FindMap(int? id) => Projects.SelectMany(project => project.Maps).FirstOrDefault(map => map.Id == id);

    public CategorySeed? CategoryOf(int? typeId) =>
        Array.Find(Categories, category => category.Types.Any(type => type.Id == typeId));

    public IEnumerable<JsonObject> Rows(string table, ProjectSeed project) => Rows(table, project.Code);

    /// <summary>
    /// Owners are text, so map 91 looks for rows owned by "91".
    /// </summary>
    public IEnumerable<JsonObject> Rows(string table, MapSeed map) => Rows(table, $"{map.Id}");

    IEnumerable<JsonObject> Rows(string table, string owner) =>
        AllRows.Where(entry => entry.Table == table && entry.Owner == owner).SelectMany(entry => entry.Rows);

    List<ProjectSeed> LoadProjects()
    {
        var projects = SampleJson.Load<List<ProjectSeed>>("platform-projects.json");
        // The extra project is modelled on the first prepared one, so the file must hold at least
        // one project.
        if (LargeProject.LabelCount(options) > 0)
            projects.Add(LargeProject.ModelledOn(projects[0]));

        return projects;
    }
}
