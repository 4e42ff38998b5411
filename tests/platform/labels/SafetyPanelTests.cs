/*
 * Drives the book collection and the emergency panel in an opened project and reads the outcome
 * from their texts, the toast and the links opened. A test opens the project first, then changes
 * the map's data or the property types, and then calls the panel's handlers directly. The panels
 * are looked up with hidden objects included, as they need not be on screen.
 */
namespace Dravun.Tests.Platform;

public sealed class SafetyPanelTests : HubTest
{
    static TavrelBookSystem Book => SceneObject.Find<TavrelBookSystem>(includeHidden: true)!;

    static TavrelEmergencyPanel Emergency => SceneObject.Find<TavrelEmergencyPanel>(includeHidden: true)!;

    static string Toast => TavrelTips.instance!.Txt_Toast.Text ?? "";

    [Fact]
    public void TheBuiltInBooksCountTwoOfFourAndOnlyACollectedBookOnThisMapOpens()
    {
        Open(House);
        Book.SceneObject.Show();
        App.RunFor(1);
        Assert.Equal("已收集 2 / 4", Book.Txt_Progress!.Text);
        Assert.Equal(0.5f, Book.Scroll_Progress!.Value);
        // The template cell is a sibling of the cells made from it, so it has to be left out.
        var cells = Book.Pf_BookCell!.Parent!.Children.Where(cell => cell != Book.Pf_BookCell).ToList();
        Assert.Equal(["3375", "3376", "3377", "3378"], cells.Select(cell => cell.Name));
        // The first two cells show no lock, which matches the 2 / 4 and the bar at 0.5.
        Assert.Equal([false, false, true, true], cells.Select(cell => cell.Child("BG/Img_Lock")!.Active));

        // A book of a label elsewhere, or of one without a view, opens nothing.
        CurrentMap.labels.Add(new Label { id = 998 });
        Book.SelectLabel(999);
        Book.SelectLabel(998);
        Assert.False(App.PanelOf<MarkedLabel>(102).open2DPanel!.IsOpen);
        Book.SelectLabel(102);
        App.RunFor(1);
        Assert.True(App.PanelOf<MarkedLabel>(102).open2DPanel!.IsOpen);
    }

    [Fact]
    public void AMapWithoutAContactSaysSoAndCallsNobody()
    {
        Open(House);
        CurrentMap.emergencyData = null;
        Emergency.ShowEmergencyData();
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataNoneData"), Toast);
        // Without a contact there is no number to dial, so no link may be opened.
        Emergency.GoTel();
        Assert.Empty(App.OpenedLinks);

        CurrentMap.emergencyData = new Map.EmergencyData { fire_inform = "119", inform_name = "消防隊" };
        Emergency.ShowEmergencyData();
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataTelOpen", "消防隊, 119"), Toast);
        Emergency.GoTel();
        Assert.Equal(["tel://119"], App.OpenedLinks);
    }

    [Theory]
    [InlineData(ViewMode.Mode2D)]
    [InlineData(ViewMode.ModeAR)]
    [InlineData(ViewMode.Mode3D)]
    public void WithoutSuchATypeEveryViewSaysItCannotLead(ViewMode mode)
    {
        Open(House);
        // Taken out before the view changes, so that the search for an extinguisher finds no type
        // to lead to.
        Opened.properties.ForEach(category => category.types.RemoveAll(type => type.id is 2 or 4));
        Core.ChangeViewMode(mode);
        Emergency.OnGetNeareatFireExtinguisher();
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataNoneNavMode"), Toast);
        Assert.False(Core.navSystem.navDrawPath!.bDrawLine);
    }

    [Fact]
    public void ATypeIsLedToInTheWayOfEachView()
    {
        Open(House);
        // More than one child, so that picking one at random and handing over the whole pool can
        // be told apart.
        var type = Opened.properties.SelectMany(category => category.types).First(each => each.pool is { Children.Count: > 1 });
        Core.ChangeViewMode(ViewMode.Mode2D);
        Emergency.OnGetNeareatTypes(type);
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataNavRandom", type.name, type.pool!.Children.Count, type.name), Toast);

        Core.ChangeViewMode(ViewMode.ModeAR);
        Emergency.OnGetNeareatTypes(type);
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataNavNearest", type.name), Toast);
        // AR passes every child of the pool as a target, where 2D announces a random one.
        Assert.Equal(type.pool.Children.Count, Core.navSystem.navDrawPath!.target.Count);

        // Here the type exists but its pool has no children, which ends in a toast naming the
        // type.
        var empty = new Type { name = "無", pool = SceneObject.Create("Empty") };
        Core.ChangeViewMode(ViewMode.Mode2D);
        Emergency.OnGetNeareatTypes(empty);
        Assert.Equal(TavrelTexts.Get("Toast_EmergencyDataNoneNav", "無"), Toast);
    }
}
