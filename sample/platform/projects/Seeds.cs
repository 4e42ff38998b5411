using System.Text.Json.Nodes;
using Dravun.Sample.Site;

namespace Dravun.Sample.Platform;

/// <summary>A row of platform-projects.json. The theme and the switches are sent as they are written there.</summary>
/// <param name="Code">The "project_id" of requests.</param>
/// <param name="Invite">The code that opens it; projects may share one.</param>
internal sealed record ProjectSeed(
    int Id, string Code, string Invite, string Name, string Description, string Cover, MapSeed[] Maps)
{
    public string LowestAppVersion { get; init; } = "1.0.0";

    public int UpdatedDaysAgo { get; init; }

    public JsonObject Skin { get; init; } = [];

    public JsonObject CustomMode { get; init; } = [];

    /// <summary>False for a project whose switches come with it alone until the editor makes its custom-mode record.</summary>
    public bool CustomModeStored { get; init; } = true;

    public JsonArray WebLinks { get; init; } = [];

    public string Centre => Maps[0].IsPark ? Place.Current.ParkCoordinate : Place.Current.HouseCoordinate;
}

/// <param name="Plan">"floor-1", "floor-2" or "park": the part of the place that it shows.</param>
internal sealed record MapSeed(int Id, string Name, string Plan)
{
    public JsonObject Limits { get; init; } = [];

    /// <summary>A generated file to show instead of the plan.</summary>
    public string? Picture { get; init; }

    /// <summary>2048 or 4096, which takes four times as long to draw; 0 leaves the map without panoramas.</summary>
    public int PanoramaWidth { get; init; }

    /// <summary>Further fields of panorama records, such as "customKeys", by room.</summary>
    public Dictionary<string, JsonObject> PanoramaFields { get; init; } = [];

    public bool IsPark => Plan == "park";

    public Floor? Floor => Array.Find(Place.Current.House.Floors, floor => Plan == $"floor-{floor.Number}");

    public PlanFrame Frame => IsPark ? Park.Frame : House.Frame;

    public Exhibit[] Exhibits => IsPark ? Place.Current.Park.Landmarks : Floor?.Exhibits ?? [];
}

/// <summary>A row of platform-categories.json.</summary>
internal sealed record CategorySeed(string Code, PlaceName Name, string Colour, string Icon, TypeSeed[] Types);

/// <param name="Key">What label rows call it.</param>
/// <param name="Icon">The name of a Material icon.</param>
internal sealed record TypeSeed(int Id, string Key, PlaceName Name, string Icon, string Layout = "common", bool Plantable = false)
{
    /// <summary>The content that a newly planted label starts with.</summary>
    public JsonArray Content { get; init; } = [];
}

/// <summary>An entry of a platform-rows-*.json file: records that are sent as they are written there.</summary>
/// <param name="Owner">A project's code or a map's id.</param>
internal sealed record RowsSeed(string Table, string Owner, JsonObject[] Rows);
