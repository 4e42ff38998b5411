namespace Dravun.Tours;

/// <summary>How the tour lists cut their replies. The first separator that matches wins, so the order matters.</summary>
static class TravelListCuts
{
    public const string IdKey = "ID";

    /// <summary>The hot and the recommended tours of the recommended list.</summary>
    public static readonly ReplyCut Recommended = new(
        "{\"isSuccess\":true,\"StateCode", "Message\":null,\"Datas\":[{\"", "\":\"", "\":", "\",\"", ",\"", "\"},{\"", "[\"",
        "\"]},{\"", "\"}]}");

    /// <summary>The theme list, which also reaches the first subject.</summary>
    public static readonly ReplyCut Theme = new(
        "{\"isSuccess\":true,\"StateCode", "Message\":null,\"Datas\":[{\"", "\":\"", "\",\"", "\"},{\"", "\":[\"", "\"]},{\"",
        "\"}]}", "\":", ",\"");

    /// <summary>The visitor's collected and own trips.</summary>
    public static readonly ReplyCut Mine = new(
        ReplyCut.SuccessPrefix + "{\"", "\":[\"", "\"],\"", "\":\"", "[{\"", ",\"", "\":", "},{\"", "\"},{\"", "\",\"", "\"}}",
        "\"}]}");

    /// <summary>The places of a tour's members after its "ID".</summary>
    public const int Id = 1;
    public const int Name = 3;
    public const int Picture = 5;
    public const int Content = 7;
    public const int Travel = 9;
    public const int Subjects = 11;

    /// <summary>The places of a collected trip's members after its "ID".</summary>
    public const int MineType = 3;
    public const int MineName = 5;
    public const int MinePicture = 7;
    public const int MineTravel = 9;
}
