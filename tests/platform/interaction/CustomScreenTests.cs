/*
 * Opens dialogs and menus from flow lines in a running sample project and checks what they show
 * and which flows their buttons start. Each test adds records to TavrelInteract.interacts, plays
 * lines through the interact manager, then taps or waits. Button flows write to local data slots
 * 30 and 31, so reading these tells which flow ran. Picture tests also count or hold back requests
 * at the sample server. The constructor must open the project first, since records, variables and
 * screens depend on it.
 */
using Dravun.Sample;

namespace Dravun.Tests.Platform;

/// <summary>The dialogs and menus that flows open.</summary>
public sealed class CustomScreenTests : IDisposable
{
    readonly TestApp app = TestApp.Start();
    readonly TavrelCore core;

    public CustomScreenTests() => core = app.OpenProject();

    public void Dispose() => app.Dispose();

    TavrelCustomScreen Screen => core.interactManager.tavrelCustomScreen!;

    TavrelCustomScreenMultiButton Menu => core.interactManager.tavrelCustomScreenMultiButton!;

    /// <summary>
    /// The address lies on the app's own platform, which sets these pictures apart from those on
    /// ElsewhereUrl.
    /// </summary>
    static string Art(string name) => $"{TavrelNetworking.MainUrl}/media/platform/art/{name}.jpg";

    [Theory]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("   ", true)]
    [InlineData("茶", true)]
    public void TheBodyHidesOnlyWhenItIsEmpty(string? body, bool isShown)
    {
        // The header is checked too, so a hidden body cannot be mistaken for a screen that never
        // opened. Spaces alone count as text.
        Play(Record(901, new Interact.Screen { header = "Tea", text = body }), "to_custom_screen = 901");
        app.Step();
        Assert.Equal((true, isShown), (Screen.header!.SceneObject.IsShown, Screen.text!.SceneObject.IsShown));
    }

    [Fact]
    public void ADoubleClickRunsOnlyTheFlowOfTheScreenOnShow()
    {
        Record(901, new Interact.Screen { true_button = new() { text = "A", on_double_click = ["set_localdata 30 = a"] } });
        Record(902, new Interact.Screen { true_button = new() { text = "B", on_double_click = ["set_localdata 31 = b"] } });
        // Two spellings of the open command are used, and the second replaces the content of the
        // first on the same screen.
        Play("to_custom_screen = 901", "to screen 902");
        app.RunFor(0.5);

        app.DoubleTap("B");

        // Slot 30 would hold "a" if the handler of the replaced screen were still attached. The
        // single log entry shows that the double click was handled once.
        Assert.Equal(("", "b"), (Variable(30), Variable(31)));
        Assert.Single(app.Logged, entry => entry.Message == "Select Double Click");
        Assert.True(Screen.panel_CustomScreen!.IsOpen);
    }

    [Fact]
    public void PressesCloseTheScreenUnlessTheyAwaitADoubleClick()
    {
        // A button with a double-click flow must leave the screen open on a single press, or the
        // second press would have nothing to hit.
        var screen = Record(901, new Interact.Screen
        {
            true_button = new() { text = "Go", on_click = ["set_localdata 30 = go"] },
            false_button = new() { text = "Wait", on_double_click = ["set_localdata 31 = twice"] },
        });
        Play(screen, "to_custom_screen = 901");

        app.Tap("Wait");
        Assert.True(Screen.panel_CustomScreen!.IsOpen);
        app.Tap("Go");
        Assert.False(Screen.panel_CustomScreen.IsOpen);
        // "Wait" was tapped only once, so slot 31 must still be empty.
        Assert.Equal(("go", ""), (Variable(30), Variable(31)));
    }

    [Fact]
    public void ClosingPressesBackAndAHiddenCancelStillGetsItsCaption()
    {
        // end_custom_screen goes through the back button, so the record's back flow runs even
        // though nobody taps it.
        Play(Record(901, new Interact.Screen
        {
            false_button = new() { text = "Later", is_hidden = true },
            back_button = new() { on_click = ["set_localdata 30 = back"] },
        }), "to_custom_screen = 901", "end_custom_screen");

        Assert.False(Screen.panel_CustomScreen!.IsOpen);
        Assert.Equal("back", Variable(30));
        Assert.Contains(app.Logged, entry => entry.Message == "Back Click");
        // The caption is filled in although the button is inactive.
        Assert.Equal(("Later", false), (Screen.Txt_BtnFalse!.Text, Screen.Btn_False!.SceneObject.Active));
    }

    [Fact]
    public void AMenuShowsOneChoicePerEntryAndForgetsTheOldOnes()
    {
        var menu = Record(901, new Interact.Screen
        {
            selecter_buttons = [Choice("Tea", "set_localdata 30 = tea"), Choice("Lanterns", ""), Choice("Bell", "")],
        });
        Play("to_custom_screen_multi_button = 901");
        app.Step();
        Assert.Equal(["Tea", "Lanterns", "Bell"], Choices());

        // Unlike a dialog button, a choice runs its flow and leaves the menu open.
        app.Tap("Tea");
        Assert.Equal("tea", Variable(30));
        Assert.True(Menu.panel_CustomScreenMultiButton!.IsOpen);

        // The record in the shared list is this same object, so shortening it changes what the
        // next opening shows. The menu is still open at that point, and its old entries must go.
        menu.screen!.selecter_buttons.RemoveRange(1, 2);
        Play("to_custom_screen_multi_button = 901");
        app.Step();
        Assert.Equal(["Tea"], Choices());
        Assert.Contains(app.Logged, entry => entry.Message == "screen.false_button.is_hidden: False");
    }

    [Fact]
    public void ABackFlowThatClosesItsOwnScreenIsStoppedAtTheDepthLimit()
    {
        // Closing presses back, and this back flow closes again, so the two would call each other
        // without end. The error has to be allowed before the tap that causes it.
        app.AllowErrors("Flows started each other");
        Play(Record(901, new Interact.Screen { back_button = new() { on_click = ["end_custom_screen"] } }), "to_custom_screen = 901");

        app.Tap("ScreenBack");
        app.RunFor(1);

        Assert.Single(app.Errors);
        Assert.False(Screen.panel_CustomScreen!.IsOpen);
        // Opening once more shows that the stopped flow left the screen usable.
        Play("to_custom_screen = 901");
        Assert.True(Screen.panel_CustomScreen.IsOpen);
    }

    [Fact]
    public void APlatformPictureIsFetchedOnceAndAnOutsideOneShows()
    {
        Record(901, new Interact.Screen { header = "Tea", img = Art("TeaSet-5") });
        Record(902, new Interact.Screen { header = "Lanterns", img = $"{app.Sample.ElsewhereUrl}/media/platform/art/Lanterns-4.jpg" });

        for (var opening = 0; opening < 2; opening++)
        {
            Play("to_custom_screen = 901");
            // Waiting for the texture makes sure the first download has finished before the screen
            // closes; the second opening must then manage without a request.
            app.RunUntil(() => Screen.img!.Texture);
            Play("end_custom_screen");
        }
        Assert.Single(app.Sample.RequestsTo("/TeaSet-5.jpg"));

        Play("to_custom_screen = 902");
        app.RunUntil(() => Screen.img!.Texture);
        // The aspect is that of the loaded picture, width over height, compared with a small
        // tolerance.
        Assert.Equal(1.5f, Screen.ratio_img!.Aspect!.Value, 0.01f);
    }

    [Fact]
    public void ALatePictureDoesNotLandOnTheScreenThatFollowed()
    {
        var release = new TaskCompletionSource();
        // Holds the server's reply until the test releases it; Unwrap turns the nested task into
        // one that ends with the real reply.
        using var slow = app.Sample.Intercept("/Fireworks-2.jpg", (request, pass) => release.Task.ContinueWith(_ => pass()).Unwrap());
        Record(901, new Interact.Screen { header = "Fireworks", img = Art("Fireworks-2") });
        Record(902, new Interact.Screen { header = "Plain" });

        Play("to_custom_screen = 901", "to_custom_screen = 902");
        // The request must have reached the server before the release, otherwise the test could
        // pass without any late picture.
        app.RunUntil(() => app.Sample.RequestsTo("/Fireworks-2.jpg").Count == 1);
        release.SetResult();
        // Gives the released picture time to arrive, so its absence below means it was discarded.
        app.RunFor(2);

        Assert.False(Screen.img!.SceneObject.Active);
        Assert.Null(Screen.img.Texture);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("html")]
    [InlineData("cut")]
    [InlineData("slow")]
    public void APictureHostInTroubleLeavesTheScreenUsable(string trouble)
    {
        // Four kinds of failure: no reply, a page in place of a picture, a transfer that breaks
        // off, and a reply that waits on a task nobody completes.
        using var faulty = app.Sample.Intercept("/Harbour-3.jpg", trouble switch
        {
            "down" => SampleReply.Dropped,
            "html" => SampleReply.Page("Maintenance"),
            "cut" => SampleReply.File(Path.Combine(app.Folder, "none")).BrokenOff(),
            _ => SampleReply.Page("Later").HeldUntil(new TaskCompletionSource().Task),
        });
        Play(Record(901, new Interact.Screen
        {
            header = "Harbour",
            img = Art("Harbour-3"),
            true_button = new() { text = "OK", on_click = ["set_localdata 30 = ok"] },
        }), "to_custom_screen = 901");
        app.RunFor(2);

        // In the last case the picture is still pending here, so this also proves that the button
        // does not wait for it.
        app.Tap("OK");

        Assert.Equal("ok", Variable(30));
        Assert.False(Screen.panel_CustomScreen!.IsOpen);
        Assert.Null(Screen.img!.Texture);
    }

    static Interact.Screen.Button Choice(string text, string line) => new() { text = text, on_click = [line] };

    /// <summary>Above the sample's own ids, which are found first.</summary>
    static Interact Record(int id, Interact.Screen screen)
    {
        var record = new Interact { id = id, type = "screen", screen = screen };
        TavrelInteract.interacts!.Add(record);
        return record;
    }

    static string Variable(int slot) => TavrelCore.project!.localData.GetS(slot);

    /// <summary>
    /// The template button shares its parent with the entries made for a menu, so it is left out by
    /// identity, and inactive children are skipped.
    /// </summary>
    IEnumerable<string> Choices() => Menu.Btn_Selector.SceneObject.Parent!.Children
        .Where(choice => choice.Active && choice != Menu.Btn_Selector.SceneObject)
        .Select(choice => choice.Child("Text")!.Require<TextView>().Text);

    void Play(params string[] lines) => core.interactManager.PlayInteract([.. lines]);

    /// <summary>
    /// The unused first parameter lets a call create its record in place: arguments are evaluated
    /// before the call, so the record is in the list when the lines look it up.
    /// </summary>
    void Play(Interact _, params string[] lines) => Play(lines);
}
