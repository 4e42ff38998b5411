/*
 * Opens the spot panel within the TourDravun500 scene and checks its texts, pictures, links and
 * the fields other pages read from it. The local Open passes a spot id to the panel's own Open and
 * runs the app for the length of the motion, so an ordinary reply has been shown when it returns.
 * Several tests open one spot after another on the same panel, because its pin fields outlast an
 * opening and must not carry over to a different spot.
 */
using Dravun.Accounts;
using Dravun.Location;
using Dravun.Sample;
using static Dravun.Tests.App.ShellTesting;

namespace Dravun.Tests.App;

public sealed class SpotPanelTests
{
    const string StoryHouse = "S000000001";
    const string OldStreet = "S000000002";

    static TourDravun_PanelInfoScript Panel => The<TourDravun_PanelInfoScript>();

    [Theory]
    [InlineData("芃嵐故事館", 3)]
    [InlineData("青溪水岸公園", 1)]
    [InlineData("南橋豆花", 0)]
    public void TheFirstPictureLeadsAndTheOthersAreListed(string name, int pictures)
    {
        // With three pictures the first leads and the list shows, with one the list stays hidden,
        // and with none the leading picture is off as well.
        using var app = Scene("TourDravun500");
        Open(app, TourSpot.All.Single(spot => spot.Name == name).Id);

        Assert.Equal(
            (name, pictures > 0, pictures > 1), (Panel.name_text.Text, Panel.ri.IsRunning, Panel.PictureScrollView.Active));
        // The count includes the leading picture.
        Assert.Equal(pictures, Panel.contentparent.GetAllInChildren<PictureView>().Count(view => view.Texture is not null));
        Panel.OnSingleGPSAR();
        Assert.Equal(name, Preferences.GetString("pin_name"));
        // A spot without pictures must store an empty text. The default "unset" tells that apart
        // from a key that was not written, which would leave an earlier spot's picture in use.
        Assert.Equal(Panel.pin_pictureurl.FirstOrDefault(""), Preferences.GetString("pin_picture", "unset"));
    }

    [Fact]
    public void TextsAreCleanedAndWhatIsMissingTakesNoRoom()
    {
        using var app = Scene("TourDravun500");
        // Covers several kinds of missing value: Phone and FBURL are null, Precaution is empty and
        // Instagram is absent altogether. The opening hours hold the word Phone, which must stay a
        // value and not be mistaken for the field of that name.
        app.Answer("GetSpotDetail", new
        {
            Name = "Tea &amp; cake",
            Address = "1 Hill Road #2",
            ImgURLs = Array.Empty<string>(),
            WebURL = "https://tourism.example/1",
            WebSpotURL = "https://tea.example/",
            FBURL = (string?)null,
            Phone = (string?)null,
            Content = "<p>One</p>\n<p>Two</p>",
            Precaution = "",
            OpeningHours = "Phone",
        });
        Open(app, "S 1");

        Assert.Equal(["Lang=tw&SpotID=S 1"], app.Queries("GetSpotDetail"));
        Assert.Equal(("Tea & cake", "One\nTwo", "Phone"), (Panel.pin_name, Panel.depiction_text.Text, Panel.opentime_text.Text));
        Assert.All([Panel.PrecautionGO, Panel.PhoneGO, Panel.FBbtn, Panel.IGbtn], part => Assert.False(part.Active));
        app.Tap("Links");
        app.Tap("Web site");
        app.Tap("1 Hill Road #2");
        // The web button follows WebSpotURL, not WebURL. In the map link # has to become %23, or
        // the rest of the address would be read as a fragment.
        Assert.Equal(["https://tea.example/", app.Sample.Url + "/maps/search/1%20Hill%20Road%20%232"], app.OpenedLinks);
    }

    [Fact]
    public void NothingOfAnEarlierSpotOutlivesAFailedOrSlowOpening()
    {
        using var app = Scene("TourDravun500");
        app.AllowErrors("Error: ");
        // A back-end that did not answer is told by the offline line, one that answered badly by the empty panel's hint.
        (Func<SampleReply, SampleReply> Trouble, string Told)[] troubles =
        [
            (_ => SampleReply.Dropped, "You're offline"),
            (_ => TourReply.Refused("無"), "Nothing to show right now"),
            (reply => reply.Halved(), "Nothing to show right now"),
        ];
        foreach (var (trouble, told) in troubles)
        {
            // Fills the panel with a good reply first, so there is something to clear. The
            // interception below ends with each round, which lets this opening succeed again in
            // the next.
            Open(app, StoryHouse);
            using var interception = app.Sample.Intercept("GetSpotDetail", trouble);
            Open(app, OldStreet);
            Assert.True(app.Shows(told), told);
            // The joined text is empty only if all five fields are.
            Assert.Equal("", Panel.pin_name + Panel.pin_precaution + Panel.pin_phonenumber + Panel.pin_lla + Panel.pin_fb);
            Assert.Empty(Panel.pin_pictureurl);
        }

        // The first opening's reply is held while the second spot loads normally. When it arrives
        // late, it must not overwrite the newer spot.
        var release = new TaskCompletionSource();
        using (app.Sample.Intercept("GetSpotDetail", reply => reply.HeldUntil(release.Task)))
            Open(app, StoryHouse);
        Open(app, OldStreet);
        release.SetResult();
        app.Step(3);
        Assert.Equal("青溪老街", Panel.name_text.Text);
    }

    [Fact]
    public void WhatTheMapHandsOverBelongsToThatSpotAlone()
    {
        using var app = Scene("TourDravun500");
        app.SignInAsDemoVisitor();
        (Panel.isTourGPS, Panel.pin_like) = (true, true);
        (Panel.pin_id, Panel.pin_name, Panel.pin_lat, Panel.popular) = (StoryHouse, "Handed over", "24.5", 12);
        // Shows the values set just above, as the map does when it hands a spot over.
        Panel.OnCallByInputFieldBtnEnter();
        Assert.Equal(("Handed over", Icons.Heart), (Panel.name_text.Text, Panel.heart.heart_rawimage.Icon));

        // Opening the same id again keeps the latitude and popularity but not the handed-over
        // heart. Another id clears those two as well.
        Open(app, StoryHouse);
        Assert.Equal(("24.5", 12f, Icons.HeartOutline), (Panel.pin_lat, Panel.popular, Panel.heart.heart_rawimage.Icon));
        Open(app, OldStreet);
        Assert.Equal(("", 0f), (Panel.pin_lat, Panel.popular));
    }

    [Fact]
    public void EveryLinkOfASpotLeadsToAPage()
    {
        using var app = Scene("TourDravun500");
        Open(app, StoryHouse);
        string[] taps = ["Phone", "Address", "Links", "Facebook", "Links", "Instagram", "Report a problem", "Share"];
        foreach (var target in taps)
            app.Tap(target);

        // The phone link comes first and is left out of the fetches below, as tel: is not a web
        // address. Share adds to Shares instead, so the feedback page is the last opened link.
        Assert.Equal("tel:037-000-001", app.OpenedLinks[0]);
        Assert.Equal(TourSite.Url("/wt-front/Attraction/Feedback/" + StoryHouse), app.OpenedLinks[^1]);
        Assert.Equal(TourSite.Url("/wt-front/Attraction/SpotPage/" + StoryHouse), app.Shares.Single().Link);
        Assert.All([.. app.OpenedLinks[1..], app.Shares[0].Link], link => Assert.True(app.Await(() => Http.Get(link)).IsSuccess));
    }

    static void Open(TestApp app, string id)
    {
        TourDravun_PanelInfoScript.Open(Panel.SceneObject, id);
        app.RunFor(Theme.MotionSeconds);
    }
}
