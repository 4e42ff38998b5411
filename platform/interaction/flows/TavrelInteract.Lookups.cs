/*
 * Finds the interaction records, labels and levels that flow lines name by number, and resolves
 * the "{{...}}" parameters. The text overloads turn their text into an integer and pass it to the
 * integer ones, which return the first match in the list or null. GetParameter builds on the level
 * lookup for one of its two forms.
 */
namespace Vusk.Tavrel.Interaction;

// What commands and conditions name by number. A text that is no integer names 0.
public partial class TavrelInteract
{
    const string ParameterOpening = "{{";
    const string ParameterClosing = "}}";

    public static Interact? FindInteract(int id) => interacts?.Find(record => record.id == id);

    public static Interact? FindInteract(string? id) => FindInteract(Numbers.ToInt(id));

    public static Label? FindLabel(int id) => TavrelCore.currentMap?.labels.Find(label => label.id == id);

    public static Label? FindLabel(string? id) => FindLabel(Numbers.ToInt(id));

    /// <summary>A level of the current mission.</summary>
    public static Project.Mission.SubMission? FindSubMission(int level) =>
        TavrelCore.project?.currentMission.subMissions.Find(each => each.level_id == level);

    public static Project.Mission.SubMission? FindSubMission(string? level) => FindSubMission(Numbers.ToInt(level));

    /// <summary>Resolves "{{submission addtime n}}" and "{{localdata n}}"; null for anything else.</summary>
    public string? GetParameter(string? value)
    {
        if (value is null || !value.Opens(ParameterOpening) || !value.EndsWith(ParameterClosing, StringComparison.Ordinal))
            return null;

        // The two markers share no character, so a text that passed both checks is at least four
        // long and this range is valid: "{{localdata 3}}" leaves "localdata 3".
        var inner = value[ParameterOpening.Length..^ParameterClosing.Length];
        if (NumberAfter("submission addtime ") is { } level)
            return FindSubMission(level)?.addtime;
        return NumberAfter("localdata ") is { } slot ? TavrelCore.project?.localData.GetS(slot) : null;

        int? NumberAfter(string prefix) =>
            inner.Opens(prefix) && Numbers.TryInt(inner[prefix.Length..], out var number) ? number : null;
    }
}
