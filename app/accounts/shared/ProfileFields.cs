namespace Dravun.Accounts;

/// <summary>The gender and residence codes of the tour back-end, shared by the registration and the account page.</summary>
public static class ProfileFields
{
    public const string Taiwan = "臺灣(TAIWAN)";

    static readonly (string Text, string Code)[] CountryCodes =
        [(Taiwan, "C000000223"), ("日本(JAPAN)", "C000000112"), ("美國(UNITED STATES)", "C000000228")];

    public static IEnumerable<string> Countries => CountryCodes.Select(country => country.Text);

    /// <summary>The order is agreed with the back-end: a city's code is its number in this list.</summary>
    public static IReadOnlyList<string> Cities { get; } =
    [
        "基隆市(Keelung City)", "臺北市(Taipei City)", "新北市(New Taipei City)",
        "桃園市(Taoyuan City)", "新竹市(Hsinchu City)", "新竹縣(Hsinchu County)",
        "苗栗縣(Miaoli County)", "臺中市(Taichung City)", "彰化縣(Changhua County)",
        "南投縣(Nantou County)", "雲林縣(Yunlin County)", "嘉義市(Chiayi City)",
        "嘉義縣(Chiayi County)", "臺南市(Tainan City)", "高雄市(Kaohsiung City)",
        "屏東縣(Pingtung County)", "宜蘭縣(Yilan County)", "花蓮縣(Hualien County)",
        "臺東縣(Taitung County)", "澎湖縣(Penghu County)", "金門縣(Kinmen County)",
        "連江縣(Lienchiang County)",
    ];

    /// <summary>"M", "F" or "X" for a gender typed in any of the four languages; null when it is none of them.</summary>
    public static string? SexCode(string typed)
    {
        var saysFemale = typed.Contains("female", StringComparison.OrdinalIgnoreCase);
        var saysMale = !saysFemale && typed.Contains("male", StringComparison.OrdinalIgnoreCase);
        if (saysMale || Has("男", "남") || typed is "M" or "m")
            return "M";

        if (saysFemale || Has("女", "여") || typed is "F" or "f")
            return "F";

        return Has("不", "非", "not", "않음") || typed is "X" or "x" ? "X" : null;

        bool Has(params string[] words) => words.Any(word => typed.Contains(word, StringComparison.Ordinal));
    }

    /// <summary>How a gender code is shown, in every language; null for an unknown code.</summary>
    public static string? SexText(string code) => code switch
    {
        "M" => "男",
        "F" => "女",
        "X" => "不透露",
        _ => null,
    };

    /// <summary>Adds <c>Sex</c>, <c>Birthday</c>, <c>Country</c> and <c>City</c>, leaving out those that have no code.</summary>
    public static TourRequest Profile(this TourRequest request, string gender, string birthday, string country, string city)
    {
        request.Field("Sex", SexCode(gender)).Field("Birthday", birthday);
        return CountryCodes.FirstOrDefault(row => row.Text == country).Code is { } code
            ? request.Field("Country", code).Field("City", country == Taiwan ? CityCode(city) : "")
            : request;
    }

    static string? CityCode(string city) =>
        Cities.Index().Where(row => row.Item == city).Select(row => $"City{row.Index + 1:000000}").FirstOrDefault();
}
