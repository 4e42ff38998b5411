using System.Numerics;

namespace Dravun.Sample;

/// <summary>
/// The treasure maps of the sample and their levels. A level stands in metres from the middle of the Story House; its
/// site place lies just outside its reach on the way from the forecourt.
/// </summary>
public static class HuntMaps
{
    /// <summary>Where the phone starts, before the house.</summary>
    public static readonly Vector2 Forecourt = new(0, -17);

    /// <summary>Metres of reach per unit of trigger: the application opens a level within about trigger / 916 metres.</summary>
    public const float TriggerPerMetre = 916;

    const float OutsideReachMetres = 4;

    public static readonly HuntMap[] All =
    [
        new("1", "青溪解謎問答", "Lake-31-wide", "Pagoda-32-small", "select", BareNumbers: true, Award: "",
        [
            new("11", "古井的年代", new(0, -97), 50000, "Well", "Well-33-wide",
                new Quiz("清代", "日治時期", "民國初年", "清代", "井邊石碑寫著它的年代。")),
            new("12", "茶亭的主人", new(110, -60), 40000, "Tea pavilion", "TeaSet-34-wide",
                new Quiz("茶農", "商人", "老師", "茶農", "亭裡的匾額寫著捐建的人。")),
            new("13", "石橋有幾孔", new(-140, -110), 60000, "Stone bridge", "Bridge-35-wide",
                new Quiz("一孔", "三孔", "五孔", "三孔", "站在橋頭數一數。"), MissingTipPicture: true),
        ]),
        new("2", "老街打卡", "OldStreet-41-wide", "Lanterns-42-small", "clockon", BareNumbers: false, Award: "",
        [
            new("21", "老街牌樓", new(-70, -17), 30000, "Old street gate", "OldStreet-43-wide", new ClockIn("牌樓下拍張照吧。")),
            new("22", "燈籠巷", new(190, 120), 80000, "Lantern lane", "Lanterns-44-wide", new ClockIn("巷口掛滿燈籠。")),
        ]),
        new("3", "茶園打卡", "TeaFields-51-wide", "TeaSet-52-small", "clockon", BareNumbers: true, Award: "青溪茶包一盒",
        [
            new("31", "茶園步道口", new(0, 230), 70000, "Tea trail", "TeaFields-53-wide", new ClockIn("步道口有一塊木牌。")),
            new("32", "製茶廠", new(300, -220), 50000, "Tea factory", "TeaSet-54-wide", new ClockIn("聞到茶香就到了。")),
        ]),
        new("4", "水岸公園打卡", "Lake-61-wide", "Flowers-62-small", "clockon", BareNumbers: false, Award: "公園紀念明信片",
        [
            new("41", "水岸涼亭", new(-290, 190), 60000, "Waterside pavilion", "Lake-63-wide", new ClockIn("涼亭面向河岸。")),
            new("42", "花海步道", new(340, 80), 50000, "Flower walk", "Flowers-64-wide", new ClockIn("花開的季節最熱鬧。")),
        ]),
        new("5", "故事館小旅行", "Museum-71-wide", "Museum-72-small", "clockon", BareNumbers: true, Award: "故事館紀念徽章",
        [
            new("51", "故事館前的老樹", new(-43, -59), 30000, "Old tree by the house", "Forest-73-wide",
                new ClockIn("老樹就在前庭的西南邊。")),
        ]),
    ];

    /// <summary>The progress of the demo visitor: level ids passed, and maps whose prize was exchanged.</summary>
    public static readonly string[] DemoPassed = ["11", "21", "22", "31", "32", "41", "42"];

    public static readonly string[] DemoExchanged = ["4"];

    public static HuntMap? Find(string id) => All.FirstOrDefault(map => map.Id == id);

    /// <summary>The site's places, each just outside a level's reach, facing the level.</summary>
    public static IEnumerable<(string Name, Vector2 At, float Yaw)> SitePlaces() =>
        from map in All
        from level in map.Levels
        let away = Vector2.Normalize(Forecourt - level.At)
        let at = level.At + away * (level.Trigger / TriggerPerMetre + OutsideReachMetres)
        select ($"Hunt: {level.Place}", at, (MathF.Atan2(-away.X, -away.Y) * 180 / MathF.PI + 360) % 360);
}

public sealed record HuntMap(
    string Id, string Name, string Picture, string Badge, string Type, bool BareNumbers, string Award, HuntLevel[] Levels);

/// <summary>A level; <paramref name="Place"/> names its place in the site.</summary>
public sealed record HuntLevel(
    string Id, string Name, Vector2 At, int Trigger, string Place, string Picture, object Play, bool MissingTipPicture = false);

public sealed record Quiz(string A1, string A2, string A3, string Right, string Tip);

public sealed record ClockIn(string Tip);
