/*
 * Supplies the 32 compass points that angleText looks up by the number from getDirectionIndex,
 * which counts from 1, and returns as code, English or Chinese.
 */
namespace Vusk.Tavrel.ArView;

public sealed partial class GetAngleFromARCamera
{
    /// <summary>
    /// Clockwise from north, 11.25° apart; getDirectionIndex relies on this order and on a length
    /// divisible by 8. With eight directions, heading 50 is nearest to step 1, so its number is 1 +
    /// 1 * 32 / 8 = 5 and its row Points[4], NE. With four, step 1 gives number 9, E.
    /// </summary>
    static readonly (string Code, string English, string Chinese)[] Points =
    [
        ("N", "North", "北"),
        ("NbE", "North by east", "北微東"),
        ("NNE", "North-northeast", "東北偏北"),
        ("NEbN", "Northeast by north", "東北微北"),
        ("NE", "Northeast", "東北"),
        ("NEbE", "Northeast by east", "東北微東"),
        ("ENE", "East-northeast", "東北偏東"),
        ("EbN", "East by north", "東微北"),
        ("E", "East", "東"),
        ("EbS", "East by south", "東微南"),
        ("ESE", "East-southeast", "東南偏東"),
        ("SEbE", "Southeast by east", "東南微東"),
        ("SE", "Southeast", "東南"),
        ("SEbS", "Southeast by south", "東南微南"),
        ("SSE", "South-southeast", "東南偏南"),
        ("SbE", "South by east", "南微東"),
        ("S", "South", "南"),
        ("SbW", "South by west", "南微西"),
        ("SSW", "South-southwest", "西南偏南"),
        ("SWbS", "Southwest by south", "西南微南"),
        ("SW", "Southwest", "西南"),
        ("SWbW", "Southwest by west", "西南微西"),
        ("WSW", "West-southwest", "西南偏西"),
        ("WbS", "West by south", "西微南"),
        ("W", "West", "西"),
        ("WbN", "West by north", "西微北"),
        ("WNW", "West-northwest", "西北偏西"),
        ("NWbW", "Northwest by west", "西北微西"),
        ("NW", "Northwest", "西北"),
        ("NWbN", "Northwest by north", "西北微北"),
        ("NNW", "North-northwest", "西北偏北"),
        ("NbW", "North by west", "北微西"),
    ];
}
