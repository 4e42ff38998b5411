/*
 * Serves the label requests of a map and turns each into a read or a change of the LabelStore.
 * Planting builds a new StoredLabel and hands it to Update, so new and edited labels pass the same
 * coordinate check and the same save. Changes are made on the label object first and are stored
 * only by the final Labels.Save or Labels.Delete.
 */
using System.Globalization;

namespace Dravun.Sample.Platform;

/// <summary>Listing, planting, changing and deleting labels.</summary>
public sealed class LabelEndpoints : PlatformFeature
{
    /// <summary>
    /// Built on first use, which loads the seeds and lays the stored changes over them; later reads
    /// return the same store.
    /// </summary>
    internal LabelStore Store => field ??= new LabelStore(Server, Catalogue, Now);

    public override void Map(SampleRoutes routes)
    {
        // Describe is called without arguments here, so the listed labels have empty content and
        // messages. A "GPS" request for a known map gets Ok with no labels.
        Signed(routes, "position/select.php", (request, _) => Catalogue.FindMap(request.Number("map_ID")) is { } map
            ? Reply(map.Id, request["map_type"] == "GPS" ? [] : Labels.OnMap(map.Id).Select(label => label.Describe()))
            : Outcome(Status.Invalid));
        OfMap(routes, "position/into.php", (map, request, user) =>
            user.MayEdit ? Plant(map, request) : Outcome(Status.Forbidden));
        OfLabel(routes, "position/update.php", (label, request, user) =>
            user.MayEdit ? Update(label, request) : Outcome(Status.Forbidden));
        OfLabel(routes, "position/delete.php", (label, _, user) => user.MayEdit ? Delete(label) : Outcome(Status.Forbidden));
    }

    internal static object Reply(int mapId, IEnumerable<object> labels) =>
        new { status = Status.Ok, map_id = $"{mapId}", position = labels };

    /// <summary>
    /// "3,4" and "3,1.6,-4" pass; "3", "3,,4" and "NaN,0" fail. The invariant culture matters
    /// because the comma separates the numbers and cannot also be a decimal sign.
    /// </summary>
    static bool IsCoordinate(string text) => text.Split(',') is { Length: 2 or 3 } parts
        && parts.All(part => float.TryParse(part, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number));

    /// <summary>
    /// The id is taken before Update checks the place, so a rejected planting leaves a gap in the
    /// ids.
    /// </summary>
    object Plant(MapSeed map, SampleRequest request) =>
        request.Number("type") is { } type && Catalogue.CategoryOf(type) is { } category
            ? Update(new StoredLabel(Labels.NewId(), map.Id, type, category.Code, Timestamp), request)
            : Outcome(Status.Invalid);

    object Update(StoredLabel label, SampleRequest request)
    {
        // Sound labels use an older form, with another name for the place and their picture or recording attached.
        var coordinate = request.Form["coordinate"] ?? request["locationxy"];
        // Checked before the first assignment, so a rejected request leaves the label as it was.
        if (!IsCoordinate(coordinate))
            return Outcome(Status.Invalid);

        label.Coordinate = coordinate;
        // A field that the form lacks keeps its old value.
        label.Height = request.Form["height"] ?? label.Height;
        label.Title = request.Form["title"] ?? label.Title;
        label.Tag = request.Form["tag"] ?? label.Tag;
        if (request.File("picture") is { Bytes.Length: > 0 } picture)
        {
            var url = Server.Feature<PlatformMedia>().Keep(picture);
            var header = label.Title is "" ? picture.FileName : label.Title;
            // The whole item goes, including any text it has beside its picture; the new one gets
            // a fresh id and the first place.
            label.Items.RemoveAll(item => item.Picture != "");
            label.Items.Insert(0, new() { Id = ++label.LastPartId, Header = header, Picture = url });
        }
        if (request.File("music") is { Bytes.Length: > 0 } recording)
        {
            // A new recording takes the place of the label's sound, under the same header.
            var url = Server.Feature<PlatformMedia>().Keep(recording);
            // FindIndex gives -1 when no item has a sound; otherwise the first such item keeps its
            // id and its place.
            var old = label.Items.FindIndex(item => item.Music != "");
            if (old < 0)
                label.Items.Add(new() { Id = ++label.LastPartId, Header = label.Title is "" ? recording.FileName : label.Title, Music = url });
            else
                label.Items[old] = label.Items[old] with { Music = url };
        }

        Labels.Save(label);
        return Reply(label.MapId, [label.Describe()]);
    }

    object Delete(StoredLabel label)
    {
        Labels.Delete(label);
        return Reply(label.MapId, [label.Describe()]);
    }
}
