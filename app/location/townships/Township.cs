namespace Dravun.Location;

/// <summary>One of the county's townships and where the map goes to show it.</summary>
public sealed class Township
{
    public string code = "";

    /// <summary>As written in addresses.</summary>
    public string name = "";

    public string english = "";
    public double longitude;
    public double latitude;

    /// <summary>The zoom that choosing the township by its code sets; 0 keeps the map's.</summary>
    public int zoom;

    public static IReadOnlyList<Township> All { get; } = Read();

    public string ShownName => new Words(tw: name, en: english, jp: name, kr: english);

    public static Township? Named(string name) => All.FirstOrDefault(township => township.name == name);

    public static Township? WithCode(string code) => All.FirstOrDefault(township => township.code == code);

    static List<Township> Read()
    {
        using var reader = new StreamReader(typeof(Township).Assembly.GetManifestResourceStream("townships.json")!);
        return Json.Read<Table>(reader.ReadToEnd())!.townships;
    }

    sealed class Table
    {
        public List<Township> townships = [];
    }
}
