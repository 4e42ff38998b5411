namespace Vusk.Tavrel.Foundation;

// The user conditions of the interaction flows. All are false for an empty operator or an item that the user lacks.
public partial class Login
{
    /// <summary>Reads as "the item was obtained [operator] the given time".</summary>
    public bool CompareItemRemainingGetTime(int itemId, string? op, string? time) =>
        Item(itemId, op) is { } item && CompareTimes(op!, item.RemainingGetTime, time);

    /// <summary>Reads as "the item was last exchanged [operator] the given time".</summary>
    public bool CompareItemRemainingChangeTime(int itemId, string? op, string? time) =>
        Item(itemId, op) is { } item && CompareTimes(op!, item.RemainingChangeTime, time);

    public bool CompareItemCount(int itemId, string? op, int count) =>
        Item(itemId, op) is { } item && TavrelUtility.Operator(op!, item.count, count);

    public bool CompareItemStatus(int itemId, string? op, string? status) =>
        Item(itemId, op) is { } item && TavrelUtility.Operator(op!, item.status, status);

    public bool isGetAchievement(int achievementId) => achievements.Exists(achievement => achievement.id == achievementId);

    Backpack? Item(int itemId, string? op) => Object.isNull(op) ? null : backpacks.Find(item => item.id == itemId);

    // Elapsed seconds shrink as a time moves later, so the operands swap sides.
    static bool CompareTimes(string op, long itemAgeSeconds, string? time) =>
        TavrelUtility.Operator(op, TavrelUtility.DiffenceSecond(time), itemAgeSeconds);
}
