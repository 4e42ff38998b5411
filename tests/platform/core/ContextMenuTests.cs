/*
 * Tests the right-click menu on a bare runtime that holds only the menu's layout, without a
 * project. CreateButtons fills the menu, taps and long presses run its entries, and State reads
 * whether it is open and whether map touches are locked. Actions write a word into the shared
 * list, so its content shows what ran and in which order.
 */
namespace Dravun.Tests.Platform;

public sealed class ContextMenuTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();
    readonly List<string> done = [];

    public ContextMenuTests() => SceneLoader.Build(() => ContextMenuLayout.Build());

    static TavrelRightClick Menu => TavrelRightClick.instances!;

    (bool IsOpen, bool IsLocked) State => (runtime.Shows("toolTip"), TavrelGesture.LockTouch);

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Placement takes the point, screen, entry size and entry count. The left edge stays 50 from
    /// either side: 1080 - 50 - 300 = 730. Y grows upward, so a menu opened at 0 is raised to 420,
    /// which holds 4 × 80 = 320 and 100 more.
    /// </summary>
    [Theory]
    [InlineData(10, 1000, 50, 1000)]
    [InlineData(1080, 2340, 730, 2290)]
    [InlineData(400, 0, 400, 420)]
    public void It_stays_on_the_screen(float x, float y, float left, float top) =>
        Assert.Equal(new Vector2(left, top), TavrelRightClick.Placement(new(x, y), new(1080, 2340), new(300, 80), 4));

    [Fact]
    public void Each_action_closes_it_only_if_its_entry_says_so()
    {
        TavrelRightClick.CreateButtons([
            new("Idle", null, true),
            new("Hidden", false, () => done.Add("hidden"), true),
            new("Remove", () => done.Add("warn"), () => done.Add("remove"), false, true),
        ]);
        runtime.Tap("Idle");
        runtime.Tap("Remove");
        // Idle is marked as closing but has no action, and its tap leaves the menu open.
        Assert.Equal((true, true), State);

        runtime.DoubleTap("Remove");

        // One warning comes from the single tap and two from the double tap, whose taps also count
        // singly before "remove" runs and closes the menu.
        Assert.Equal(["warn", "warn", "warn", "remove"], done);
        Assert.Equal((false, false), State);
        Assert.Equal([Menu.Pf_Button], Menu.Pf_Button.Parent!.Children);
    }

    [Fact]
    public void New_entries_replace_the_old_and_a_tap_outside_frees_the_map()
    {
        TavrelRightClick.CreateButtons([new("Old", null, true)]);
        TavrelRightClick.CreateButtons(
            [new("New", null, true) { onLongPress = () => done.Add("held"), isOnLongPressClose = false }]);
        runtime.LongPress("New");
        Assert.Equal(["New"], runtime.Texts);

        runtime.Tap(Screen.Size * 0.9f);

        Assert.Equal(["held"], done);
        Assert.Equal((false, false), State);
    }

    [Fact]
    public void The_fixed_buttons_lose_their_actions_on_closing()
    {
        Menu.Btn_View.OnClick.AddListener(() => done.Add("view"));
        TavrelRightClick.ButtonStatus(true, true);
        runtime.Tap(Menu.Btn_View.SceneObject);

        TavrelRightClick.Close();
        Menu.Btn_View.OnClick.Invoke();

        Assert.Equal(["view"], done);
    }
}
