/*
 * Checks how a picture wall's data pool takes in fetched entries and how entries and objects are
 * then paired, by calling the wall's methods directly. Wall builds a wall with four bare objects
 * around the settings a test passes in, and Texts reads the pool back in slot order. AfterGetData
 * stands where a finished fetch would hand over its list, and UpdateDataPool where a frame would
 * call. The tests keep hold of the settings through dataSetting and change them midway, so each
 * one builds its own wall.
 */
using static Vusk.Tavrel.Foundation.Label.DataVisualization;
using Pool = Vusk.Tavrel.Labels.TavrelDataVisualization.DataPool;

namespace Dravun.Tests.Platform;

// The pool and the choices, without a model or a network: no object here has a material, so nothing is downloaded.
public sealed class DataVisualizationTests
{
    /// <summary>
    /// With three slots, a1 and a2 fill slots 0 and 1, b1 fills slot 2, and b2 starts over at slot
    /// 0. Then c1 and c2 take slots 1 and 2, which leaves b2, c1, c2: the pool is in slot order,
    /// not in order of arrival.
    /// </summary>
    [Fact]
    public void AFullPoolIsOverwrittenSlotAfterSlotAndAddNewSkipsKnownPictures()
    {
        var wall = Wall(new() { data_pool_max_count = 3, data_update_method = DataUpdateMethod.add });
        wall.AfterGetData(["a1", "a2"]);
        wall.AfterGetData(["b1", "b2"]);
        wall.AfterGetData(["c1", "c2"]);
        Assert.Equal(["b2", "c1", "c2"], Texts(wall.data_pool));

        // Both entries are already in the pool, so neither the slots nor lastestReplaceData may
        // move. A moved index would make the next new entry overwrite the wrong slot.
        wall.dataSetting!.data_update_method = DataUpdateMethod.add_new;
        var next = wall.lastestReplaceData;
        wall.AfterGetData(["c1", "b2"]);
        Assert.Equal(["b2", "c1", "c2"], Texts(wall.data_pool));
        Assert.Equal(next, wall.lastestReplaceData);

        // With replace the old entries go even though the new list is shorter than the pool, so no
        // c1 or c2 is left behind.
        wall.dataSetting.data_update_method = DataUpdateMethod.replace;
        wall.AfterGetData(["d1"]);
        Assert.Equal(["d1"], Texts(wall.data_pool));
    }

    [Fact]
    public void TheFirstFrameFetchesAndTheReplaceTimesFollowInTurn()
    {
        using var runtime = TestRuntime.Start();
        var settings = new Label.DataVisualization();
        settings.data_replace_time.Add(6);
        var wall = Wall(settings);
        wall.UpdateDataPool();
        // The first call fetches without waiting for a replace time: the index has moved on to 1
        // and the timer starts from zero.
        Assert.Equal((1, 0f), (wall.currentDataReplaceTimeSort, wall.dataUpdateTimer));

        // Without replace times the default 5 s hold and the count goes on up.
        settings.data_replace_time.Clear();
        // The timer has just been reset, so this call comes too early and must leave the index at
        // 1.
        wall.UpdateDataPool();
        Assert.Equal(1, wall.currentDataReplaceTimeSort);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            // Setting the timer by hand spares the wait. Each of the two calls is then due and
            // moves the index, 1 to 2 to 3; with an empty list there is no length to wrap at.
            wall.dataUpdateTimer = 5;
            wall.UpdateDataPool();
        }

        Assert.Equal(3, wall.currentDataReplaceTimeSort);
    }

    /// <summary>
    /// A maximum of 0 counts as 1. So a goes into slot 0, b overwrites it there, and the next slot
    /// to replace is 0 again, which is the only valid index.
    /// </summary>
    [Fact]
    public void APoolOfNoSlotsHoldsOne()
    {
        var wall = Wall(new() { data_pool_max_count = 0, data_update_method = DataUpdateMethod.add });
        wall.AfterGetData(["a", "b"]);
        Assert.Equal(["b"], Texts(wall.data_pool));
        Assert.Equal(0, wall.lastestReplaceData);
    }

    /// <summary>
    /// The fill rows agree with object index times entries divided by 4, rounded down: with three
    /// entries, 0, 3/4, 6/4 and 9/4 give 0 0 1 2. Clamp stays on the last entry, and repeat takes
    /// the remainder, so object 3 of three entries gets 0. An empty pool gives null whatever the
    /// method.
    /// </summary>
    [Fact]
    public void EachObjectGetsTheEntryThatItsMethodChooses()
    {
        // Four objects; a dash is an object that is given nothing.
        (LessMethod Less, MoreMethod More, int Entries, string Chosen)[] cases =
        [
            (LessMethod.fill, MoreMethod.none, 2, "0 0 1 1"),
            (LessMethod.none, MoreMethod.none, 2, "0 1 - -"),
            (LessMethod.clamp, MoreMethod.none, 2, "0 1 1 1"),
            (LessMethod.repeat, MoreMethod.none, 3, "0 1 2 0"),
            (LessMethod.fill, MoreMethod.none, 3, "0 0 1 2"),
            (LessMethod.clamp, MoreMethod.repeat, 5, "0 1 2 3"),
            (LessMethod.clamp, MoreMethod.none, 0, "- - - -"),
        ];
        foreach (var (less, more, entries, chosen) in cases)
        {
            var wall = Wall(new() { data_less_method = less, data_more_method = more });
            List<Pool> pool = [.. Enumerable.Range(0, entries).Select(i => new Pool { data = $"{i}" })];
            var found = string.Join(' ', Enumerable.Range(0, 4).Select(i => wall.GetDataMethod(pool, i)?.data ?? "-"));
            // The case is written into both strings so that a failure shows which row it came
            // from.
            Assert.Equal($"{less} {more} {entries}: {chosen}", $"{less} {more} {entries}: {found}");
        }
    }

    /// <summary>
    /// AfterGetData already chooses for the four objects, so four of the six entries have a count
    /// of 1 and two are still at 0. Those two are what GetLastestRandomDataPool returns.
    /// </summary>
    [Fact]
    public void RandomChoicesGoToTheLeastShownAndCountWhenAskedFor()
    {
        var wall = Wall(new() { data_more_method = MoreMethod.random, data_less_method = LessMethod.random });
        wall.AfterGetData(["a", "b", "c", "d", "e", "f"]);
        Assert.Equal([1, 1, 1, 1, 0, 0], wall.data_pool.Select(entry => entry.count).Order().Reverse());

        Assert.Equal(2, TavrelDataVisualization.GetLastestRandomDataPool(wall.data_pool).Count);

        // The two left out come first; then every entry has been shown once and any may follow.
        wall.BeforeReplacePic();
        // Four more choices bring the sum to 8. Two of them raise the unseen entries to 1 and the
        // other two raise different entries to 2, so no count can reach 3.
        Assert.Equal(8, wall.data_pool.Sum(entry => entry.count));
        Assert.All(wall.data_pool, entry => Assert.InRange(entry.count, 1, 2));
        Assert.Empty(TavrelDataVisualization.GetLastestRandomDataPool([]));
    }

    [Fact]
    public void ObjectsAreTakenInTheirOrderOrAgainstItOrShuffled()
    {
        var wall = Wall(new() { object_update_method = ObjectUpdateMethod.descending });
        var objects = wall.object_pools;
        Assert.Equal([objects[3], objects[0]], new[] { 0, 3 }.Select(i => wall.GetObjectPool(objects, i)));

        wall.dataSetting!.object_update_method = ObjectUpdateMethod.shuffle;
        // A fixed seed makes the shuffles the same on every run, so the check for differing orders
        // cannot fail by chance.
        wall.random = new Random(4);
        // The order is read from the list that was passed in, because the shuffle rearranges that
        // list itself. ToList runs the ten shuffles once; left lazy, each assertion below would
        // shuffle again.
        var orders = Enumerable.Range(0, 10).Select(_ =>
        {
            Assert.NotNull(wall.GetObjectPool(objects, 1));
            return string.Join("", objects.Select(pool => pool.defaultUrl));
        }).ToList();
        Assert.True(orders.Distinct().Count() > 1);
        Assert.All(orders, order => Assert.Equal("0123", string.Concat(order.Order())));
        // Index 4 is one past the last of the four objects and gives null rather than an
        // exception.
        Assert.Null(wall.GetObjectPool(objects, 4));
    }

    /// <summary>
    /// A field needs a name and a value straight after a single equals sign. In the last address =1
    /// has no name and x==2 has no value next to the sign, so both are dropped, and #top is not
    /// part of page. The first address shows that a value ends before a dash.
    /// </summary>
    [Theory]
    [InlineData("https://data.example/get.php?city=12&kind=a-b", "city=12&kind=a")]
    [InlineData("https://data.example/get.php", "")]
    [InlineData("https://data.example/get.php?=1&x==2&page=3#top", "page=3")]
    public void APostSourceSendsTheFieldsThatItsAddressNames(string url, string fields) =>
        Assert.Equal(fields, string.Join('&', TavrelDataVisualization.FormOf(url).Select(part => $"{part.Name}={part.Value}")));

    /// <summary>
    /// Sorting the shuffled list must give back 0 to 19, which shows that nothing was lost or
    /// doubled. ScaleList agrees with index times old length divided by new length, rounded down:
    /// from four to two, indices 0 and 2 give a and c. An empty list or a length of 0 gives an
    /// empty list.
    /// </summary>
    [Fact]
    public void ShufflesKeepEveryElementAndScaledListsSpreadEvenly()
    {
        List<int> numbers = [.. Enumerable.Range(0, 20)];
        TavrelDataVisualization.KnuthShuffle(numbers, new Random(1));
        Assert.NotEqual(Enumerable.Range(0, 20), numbers);
        Assert.Equal(Enumerable.Range(0, 20), numbers.Order());
        List<int> one = [7];
        TavrelDataVisualization.FisherYates(one);
        Assert.Equal([7], one);

        Assert.Equal(["a", "a", "b", "b", "c", "c"], TavrelDataVisualization.ScaleList(["a", "b", "c"], 6));
        Assert.Equal(["a", "c"], TavrelDataVisualization.ScaleList(["a", "b", "c", "d"], 2));
        Assert.Empty(TavrelDataVisualization.ScaleList<string>([], 3));
        Assert.Empty(TavrelDataVisualization.ScaleList(["a"], 0));
    }

    /// <summary>
    /// Each object's defaultUrl is its own index as text, which lets a test read the order of the
    /// objects after a shuffle.
    /// </summary>
    static TavrelDataVisualization Wall(Label.DataVisualization settings) => new()
    {
        dataSetting = settings,
        object_pools = [.. Enumerable.Range(0, 4).Select(i => new TavrelDataVisualization.ObjectPool { defaultUrl = $"{i}" })],
    };

    static List<string> Texts(List<Pool> pool) => [.. pool.Select(entry => entry.data)];
}
