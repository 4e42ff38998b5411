namespace Dravun.Shell;

/// <summary>How the home, news and activity pages cut the tour back-end's lists.</summary>
static class ListCuts
{
    /// <summary>For lists whose members are all texts: banners, news and the almanac.</summary>
    public static readonly ReplyCut Texts = new(
        "\":\"", "\",\"", "\"},{\"", "\"}]}", "{\"isSuccess\":true,\"StateCode", "Message\":null,\"Datas\":[{\"")
    {
        HoldsBlanks = true,
    };

    /// <summary>An activity ends in a bare number.</summary>
    public static readonly ReplyCut Activities = new(ReplyCut.ListPrefix, "\":\"", "\",\"", "},{\"", "\":", "}]}")
    {
        DropsEmpty = true,
        HoldsBlanks = true,
    };
}
