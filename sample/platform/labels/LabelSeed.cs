using System.Globalization;

namespace Dravun.Sample.Platform;

/// <summary>A row of a platform-labels-*.json file.</summary>
/// <param name="Type">The key of a type in platform-categories.json.</param>
internal sealed record LabelSeed(int Id, int Map, string Type, string Title)
{
    /// <summary>The id of the exhibit or landmark that it sits on.</summary>
    public string? On { get; init; }

    /// <summary>Otherwise its place: x, height and z in metres from the middle of the plan.</summary>
    public float[] At { get; init; } = [];

    /// <summary>An illustration, such as "TeaSet-1", that comes first, under the exhibit's full name.</summary>
    public string? Art { get; init; }

    public string Tag { get; init; } = "";

    public float Fence { get; init; } = StoredLabel.UsualFenceMetres;

    public ContentItem[] Items { get; init; } = [];

    public MessageSeed[] Messages { get; init; } = [];

    public StoredLabel Grow(Catalogue catalogue, DateTime now)
    {
        var map = catalogue.FindMap(Map) ?? throw new InvalidDataException($"Label {Id} lies on the unknown map {Map}.");
        var exhibit = On is null ? null : map.Exhibits.Single(exhibit => exhibit.Id == On);
        var (x, height, z) = exhibit is null ? (At[0], At[1], At[2]) : (exhibit.X, exhibit.Height, exhibit.Z);
        var type = catalogue.Types.Single(type => type.Key == Type).Id;
        var label = new StoredLabel(Id, Map, type, catalogue.CategoryOf(type)!.Code, PlatformFeature.Stamp(now.Date))
        {
            Coordinate = map.Frame.Coordinate(x, z),
            Height = height.ToString(CultureInfo.InvariantCulture),
            Title = Title,
            Tag = Tag,
            Fence = Fence,
        };

        if (Art is not null)
        {
            var caption = exhibit is null ? Title : $"{exhibit.Name.Tw} {exhibit.Name.En}";
            label.Items.Add(new() { Id = ++label.LastPartId, Header = caption, Picture = PlatformMedia.Url($"art/{Art}.jpg") });
        }

        label.Items.AddRange(Items.Select(item => item with { Id = ++label.LastPartId }));
        label.Messages.AddRange(Messages.Select(message => message.Grow(++label.LastPartId, now)));
        return label;
    }
}

/// <param name="Account">"guest1001" is the first guest to register, who can therefore change the message.</param>
/// <param name="Avatar">An illustration, such as "Lake-2".</param>
internal sealed record MessageSeed(string Account, string Name, string Text, int HoursAgo, int Likes = 0, string? Avatar = null)
{
    public BoardMessage Grow(int id, DateTime now)
    {
        var photo = Avatar is null ? "" : PlatformMedia.Url($"avatars/{Avatar}.jpg");
        return new BoardMessage(id, Account, photo, PlatformFeature.Stamp(now.AddHours(-HoursAgo)))
        {
            Name = Name,
            Text = Text,
            Votes = Enumerable.Range(1, Likes).ToDictionary(number => $"visitor{number}", _ => BoardMessage.Like),
        };
    }
}
