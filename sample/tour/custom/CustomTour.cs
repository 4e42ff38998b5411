namespace Dravun.Sample;

/// <summary>A member's own tour. A day is its stops' ids in order; a tour always has at least one day.</summary>
public sealed class CustomTour
{
    public int TourID { get; set; }
    public string Account { get; set; } = "";
    public string? Name { get; set; }

    /// <summary>The start date as "yyyy-MM-dd", or null while the tour is not arranged.</summary>
    public string? Schedule { get; set; }

    public List<List<string>> Days { get; set; } = [[]];
}
