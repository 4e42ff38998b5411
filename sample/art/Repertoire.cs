/*
 * Pairs each subject with the method that paints it and the moods it may be shown in.
 * Illustration.Draw asks for the pair, uses its own Mood if one is set or else picks from the list
 * by seed, and then calls the painter with a fresh Stage. Nothing is drawn here.
 */
using static Dravun.Sample.Art.Mood;

namespace Dravun.Sample.Art;

/// <summary>Who paints each subject, and the lights that flatter it.</summary>
internal static class Repertoire
{
    /// <summary>
    /// The order counts, here and in the lists below: the seed modulo the length is the index. Seed
    /// 7 gives 7 % 3 = 1, Morning. Moving, adding or removing an entry changes the light of
    /// pictures whose seeds stay the same.
    /// </summary>
    static readonly Mood[] Daylight = [Day, Morning, Noon];
    /// <summary>
    /// Has six moods and leaves out Night, so these subjects turn dark only when the caller asks
    /// for it.
    /// </summary>
    static readonly Mood[] AnyDay = [Dusk, Morning, Day, Dawn, Autumn, Noon];
    /// <summary>
    /// Night is the third of five, so seeds 2, 7 and 12 get it.
    /// </summary>
    static readonly Mood[] Evening = [Dusk, Day, Night, Morning, Dawn];
    /// <summary>
    /// With one entry the remainder is 0 for any seed, so the light is Night unless the
    /// illustration brings its own mood.
    /// </summary>
    static readonly Mood[] Dark = [Night];

    /// <summary>
    /// Returns the painter as a delegate for the caller to run. A list may not be empty, since the
    /// caller divides by its length. A new subject needs an arm here, or drawing it throws. The
    /// named lists are shared between subjects, so a caller must not write to the array it gets.
    /// </summary>
    public static (Action<Stage> Paint, Mood[] Moods) Of(Subject subject) => subject switch
    {
        Subject.Pagoda => (TownScenes.Pagoda, AnyDay),
        Subject.Temple => (TownScenes.Temple, AnyDay),
        Subject.Mountains => (LandScenes.Mountains, [Dawn, Dusk, Day, Noon]),
        Subject.Forest => (LandScenes.Forest, [Day, Autumn, Morning, Dawn]),
        Subject.Bamboo => (LandScenes.Bamboo, [Morning, Day]),
        Subject.Blossom => (LandScenes.Blossom, [Noon, Dawn, Day]),
        Subject.Flowers => (FieldScenes.Flowers, Daylight),
        Subject.TeaFields => (FieldScenes.Tea, [Morning, Day, Noon]),
        Subject.RiceFields => (FieldScenes.Rice, [Noon, Morning, Day]),
        Subject.Lake => (WaterScenes.Lake, [Day, Dawn, Dusk, Autumn, Noon]),
        Subject.Waterfall => (WaterScenes.Waterfall, [Day, Noon, Autumn]),
        Subject.Bridge => (WaterScenes.Bridge, [Morning, Day, Dusk, Autumn]),
        Subject.Coast => (WaterScenes.Coast, [Noon, Dusk, Day, Dawn]),
        Subject.Harbour => (WaterScenes.Harbour, [Dawn, Noon, Dusk, Day]),
        Subject.HotSpring => (WaterScenes.HotSpring, [Autumn, Dusk, Dawn]),
        Subject.OldStreet => (TownScenes.OldStreet, Evening),
        Subject.Shop => (TownScenes.Shop, [Day, Morning, Dawn, Noon]),
        Subject.Market => (FestivalScenes.Market, [Night, Dusk, Morning]),
        Subject.Lodging => (TownScenes.Lodging, Evening),
        Subject.Camping => (LandScenes.Camping, [Night, Dusk, Morning]),
        Subject.Museum => (TownScenes.Museum, Daylight),
        Subject.Railway => (LandScenes.Railway, [Noon, Autumn, Morning, Day]),
        Subject.Lanterns => (FestivalScenes.Lanterns, Dark),
        Subject.Fireworks => (FestivalScenes.Fireworks, Dark),
        Subject.Noodles => (DishScenes.Noodles, Daylight),
        Subject.Dumplings => (DishScenes.Dumplings, Daylight),
        Subject.Dessert => (DishScenes.Dessert, Daylight),
        Subject.Fruit => (DishScenes.Fruit, Daylight),
        Subject.TeaSet => (CraftScenes.TeaSet, Daylight),
        Subject.Pottery => (CraftScenes.Pottery, Daylight),
        Subject.Parasols => (ExhibitScenes.Parasols, Daylight),
        Subject.Loom => (ExhibitScenes.Loom, Daylight),
        Subject.IndigoCloth => (ExhibitScenes.IndigoCloth, [Morning, Day, Noon]),
        Subject.Projector => (ExhibitScenes.Projector, Dark),
        Subject.Drum => (ExhibitScenes.Drum, [Day, Dusk, Noon]),
        Subject.TeaChests => (ExhibitScenes.TeaChests, Daylight),
        Subject.Mural => (ExhibitScenes.Mural, Daylight),
        Subject.WaterWheel => (ExhibitScenes.WaterWheel, [Morning, Day, Autumn]),
        Subject.Well => (KeepsakeScenes.Well, [Morning, Day, Autumn]),
        Subject.FamilyRecords => (KeepsakeScenes.FamilyRecords, Daylight),
        Subject.Bookmark => (KeepsakeScenes.Bookmark, Daylight),
        Subject.StoneLantern => (KeepsakeScenes.StoneLantern, [Dusk, Day, Autumn, Morning]),
        _ => throw new ArgumentOutOfRangeException(nameof(subject)),
    };
}
