/*
 * Serves four pages that list, add, change and delete the tours of the member who asks.
 * Members.Personal hands each handler the member, and Own or Of then narrows the shared store to
 * that member's tours. Writes are read in full by Read before the store is touched, so a refused
 * request changes nothing. A handler that changes the list or a tour must call Store.Save
 * afterwards. Dates are kept as text, and an absent name or date as null.
 */
using System.Globalization;
using System.Text.Json;

namespace Dravun.Sample;

/// <summary>The tour-service pages by which members keep their own tours.</summary>
public sealed class CustomTours : SampleFeature
{
    Members Members => Server.Feature<Members>();

    /// <summary>
    /// The store holds the tours of all members in one list; the demo tours, dated from today, are
    /// its starting value.
    /// </summary>
    Stored<List<CustomTour>> Store => Server.State.Open("custom-tours", () => CustomTourSeed.For(Today));

    DateOnly Today => DateOnly.FromDateTime(Now);

    /// <summary>
    /// The filter runs over the live list when it is read, so finish reading before adding or
    /// removing tours. Accounts match whatever their case.
    /// </summary>
    public IEnumerable<CustomTour> Of(string account) =>
        Store.Value.Where(tour => tour.Account.Equals(account, StringComparison.OrdinalIgnoreCase));

    public override void Map(SampleRoutes routes)
    {
        routes.Post(ServiceReply.Pages + "select_custom_tour.php", Members.Personal((_, member) =>
            ServiceReply.Data(Of(member.Account).Select(Record))));
        routes.Post(ServiceReply.Pages + "into_custom_tour.php", Members.Personal(Into));
        routes.Post(ServiceReply.Pages + "update_custom_tour.php", Members.Personal(Update));
        routes.Post(ServiceReply.Pages + "delete_custom_tour.php", Members.Personal((request, member) =>
        {
            // This page takes the number as "id", the update page as "tourID". A tour of another
            // member gets the same answer as one that does not exist.
            if (Own(member, request["id"]) is not { } tour)
                return ServiceReply.Refused("no such tour");

            Store.Value.Remove(tour);
            Store.Save();
            return ServiceReply.Done();
        }));
    }

    // The phone cuts the list where one record's days end and the next begins, so the members keep this order.
    static object Record(CustomTour tour) => new
    {
        tourID = Numbers(tour.TourID),
        tourName = tour.Name,
        account = tour.Account,
        schedule = tour.Schedule,
        spots = tour.Days.Select(day => day.Select(id => new { ID = id })),
    };

    SampleReply Into(SampleRequest request, Member member)
    {
        // The pattern fails on null and otherwise unpacks the three values for use below.
        if (Read(request) is not var (days, schedule, name))
            return ServiceReply.Refused("tour error");

        // Numbers are counted over the tours of all members, so they are unique in the store:
        // after 1 to 4 comes 5. An empty store gives 0 + 1.
        var id = Store.Value.Select(tour => tour.TourID).DefaultIfEmpty(0).Max() + 1;
        Store.Value.Add(new CustomTour { TourID = id, Account = member.Account, Name = name, Schedule = schedule, Days = days });
        Store.Save();
        return SampleReply.Json(new { status = "200", id = Numbers(id) });
    }

    SampleReply Update(SampleRequest request, Member member)
    {
        // Both checks come before the assignment. The write replaces all three values, so leaving
        // out the name or the date clears it; number and account stay.
        if (Own(member, request["tourID"]) is not { } tour || Read(request) is not var (days, schedule, name))
            return ServiceReply.Refused("tour error");

        (tour.Days, tour.Schedule, tour.Name) = (days, schedule, name);
        Store.Save();
        return ServiceReply.Done();
    }

    /// <summary>
    /// The numbers are compared as text, so nothing has to be parsed: "3" finds tour 3, while "03",
    /// a missing value or plain words find none.
    /// </summary>
    CustomTour? Own(Member member, string? id) =>
        Of(member.Account).FirstOrDefault(tour => Numbers(tour.TourID) == id);

    /// <summary>The days, schedule and name of a write; null when the tour or the date cannot be read.</summary>
    static (List<List<string>> Days, string? Schedule, string? Name)? Read(SampleRequest request)
    {
        if (DaysOf(request["tour"]) is not { } days || !TryDate(request["schedule"], out var schedule))
            return null;

        return (days, schedule, Blank(request["tourName"]) ? null : request["tourName"]);
    }

    /// <summary>A tour day list such as [{"id":["S000000002"]},{"id":[]}]; null for anything else.</summary>
    public static List<List<string>>? DaysOf(string? tour)
    {
        try
        {
            // A missing tour becomes empty text, which is not JSON and so ends in the catch as
            // null.
            using var document = JsonDocument.Parse(tour ?? "");
            // The lists must be filled here, while the document is open and the try still covers
            // the reading. A null id gives FormatException, a number as id
            // InvalidOperationException, and a day without "id" KeyNotFoundException.
            var days = document.RootElement.EnumerateArray().Select(day => day.GetProperty("id").EnumerateArray()
                .Select(id => id.GetString() ?? throw new FormatException()).ToList()).ToList();

            // A record without days would end where the phone cuts between records.
            return days.Count == 0 ? [[]] : days;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException
            or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// True with a null schedule means the tour is not arranged, which is valid; false means text
    /// that is no date.
    /// </summary>
    static bool TryDate(string? text, out string? schedule)
    {
        schedule = null;
        if (Blank(text))
            return true;

        // One or two digits are accepted for month and day, but the stored form has two: a month
        // sent as 4 is kept as 04.
        var isDate = DateOnly.TryParseExact(text, "yyyy-M-d", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        schedule = isDate ? date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) : null;
        return isDate;
    }

    /// <summary>
    /// The word "null" sent as text counts as no value, but only in lower case; spaces do not count
    /// as blank.
    /// </summary>
    static bool Blank(string? text) => string.IsNullOrEmpty(text) || text == "null";

    static string Numbers(int id) => id.ToString(CultureInfo.InvariantCulture);
}
