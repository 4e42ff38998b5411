/*
 * Loads the detail of the spot in pin_id. GetSpotDetail cuts the reply into tokens, copies the
 * values into the pin_ fields, redraws through ShowSpot and then starts one task per picture. A
 * failed or incomplete reply returns early and leaves the fields as BeginOpening and its caller
 * set them.
 */
namespace Dravun.Location;

// Reading a spot's detail from the tour back-end.
public sealed partial class TourDravun_PanelInfoScript
{
    const int SuccessPlace = 1;
    /// <summary>
    /// Counts tokens before blank ones are dropped, so a blank uses up a place.
    /// </summary>
    const int MostPictures = 8;

    // An empty token lies between the key and the first picture.
    const int FirstPictureOffset = 2;

    /// <summary>
    /// Cuts "Phone":"123" into the neighbours Phone and 123. SuccessPlace and FirstPictureOffset
    /// count the resulting tokens, so a changed separator can shift both.
    /// </summary>
    static readonly ReplyCut Cut = new(
        "{\"isSuccess\":", ",\"StateCode\":\"\",\"Message\":null,\"Datas\":[{\"", "\":\"", "\",\"", "\"},{\"", "\":", ",\"",
        "\":{\"", "\":[\"", "{\"", "[\"", "\"]", "\"}}", "\r\n", "\"}]}")
    {
        HoldsBlanks = true,
    };

    async Task GetSpotDetail()
    {
        if (await SpotRequests.Get("GetSpotDetail").Field("SpotID", pin_id).Send() is not { } reply)
            return;

        var tokens = Cut.Apply(reply.InnerText());
        // A reply that broke off would still cut into tokens, so its end is checked too.
        var isWhole = reply.TrimEnd().EndsWith('}');
        if (!isWhole || tokens.At(SuccessPlace)?.Contains("true", StringComparison.Ordinal) != true)
            return;

        // Members searches for exactly these keys, so a new field needs just an entry here. A key
        // that is absent leaves its field blank.
        var readers = new Dictionary<string, Action<string>>
        {
            ["Name"] = value => pin_name = value.Cleaned(),
            ["WebSpotURL"] = value => pin_link = value,
            ["FBURL"] = value => pin_fb = value,
            ["IGURL"] = value => pin_ig = value,
            ["Phone"] = value => pin_phonenumber = value,
            ["GoogleMaps"] = value => pin_lla = value,
            ["Address"] = value => pin_address = value,
            ["Content"] = value => pin_depiction = value.Cleaned(),
            ["TrafficInformation"] = value => pin_trafficinfo = value.Cleaned(),
            ["Precaution"] = value => pin_precaution = value.Cleaned(),
            ["ParkingInformation"] = value => pin_parkinfo = value.Cleaned(),
            ["TicketInformation"] = value => pin_ticketprice = value.Cleaned(),
            ["OpeningHours"] = value => pin_opentime = value.Cleaned(),
        };
        foreach (var (key, value) in tokens.Members([.. readers.Keys]))
            readers[key](value);

        pin_pictureurl = PicturesOf(tokens);
        // Must precede the picture tasks, because it destroys the copies in the sideways row.
        ShowSpot();
        // A foreach variable is new in each round, so every task keeps its own index.
        foreach (var index in Enumerable.Range(0, pin_pictureurl.Length))
            StartTask(() => GetTexture(index));
    }

    // An empty list stays one token, "[]", so "WebURL" already stands where the first picture would.
    static string[] PicturesOf(ReplyTokens tokens) =>
    [
        .. tokens.SkipWhile(token => token != "ImgURLs").Skip(FirstPictureOffset).Take(MostPictures)
            .TakeWhile(token => token != "WebURL").Where(token => token.Length > 0),
    ];

    /// <summary>
    /// Picture 0 goes into the main view, the others into copies. A copy that fails to load is
    /// hidden; the main view stays.
    /// </summary>
    async Task GetTexture(int index)
    {
        var view = index == 0 ? ri : listPictures.AddCopy(spotpicturego, spotpictureparent);
        if (!await view.Load(pin_pictureurl[index]) && index > 0)
            view.SceneObject.Hide();
    }
}
