/*
 * Checks that damaged logins, projects and map tiles are replaced or removed. Each test first
 * fills the cache by a normal visit, since every pattern given to RestartWith must match a file,
 * and then repeats the visit on the damaged files.
 */
using Dravun.Shell;

namespace Dravun.Tests.Faults;

public sealed class DamagedCacheTests : StoredFileTest
{
    [Theory]
    [MemberData(nameof(Damages))]
    public void TheLoginAndProjectCachesAreWrittenAnewForTheSameGuest(Damage damage)
    {
        app.OpenProject();
        var guest = TavrelNetworking.login!.id;

        RestartWith(damage, "*.tavrel", "*.tavrelmap");

        AssertTheHouseOpens();
        Assert.Equal(guest, TavrelNetworking.login!.id);
        app.Restart();
        // With the network off, the house can only come from what the previous run stored, which
        // proves the caches were written anew.
        AssertTheHouseOpens(offline: true);
    }

    [Theory]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Garbage)]
    public void OfflineADamagedProjectIsDeletedAndTheVisitorReturnsToTheList(Damage damage)
    {
        app.OpenProject();

        var file = Assert.Single(RestartWith(damage, "*.tavrelmap"));

        app.RunUntilScene(AppScenes.Home);
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.ChooseProject("Dravun Story House");
        app.RunUntilShown("Clearbrook Park");
        Assert.False(File.Exists(file));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void MapTilesAreFetchedAgain(Damage damage)
    {
        OpenTourMap();

        // A tile is named after its column and row.
        var tiles = RestartWith(damage, "*-*");

        app.RunUntilScene(AppScenes.Home);
        OpenTourMap();
        // These are the paths from before the restart, so each tile must be back under its old
        // name and decode.
        Assert.All(tiles, tile => Assert.NotNull(Pictures.Load(tile)));
    }
}
