/*
 * Tests the text of a condition against the live state of the project, login, camera and guide.
 * Hold splits the text into words and looks for the row of Forms whose prefix, word count and test
 * all pass. No prefix in the table begins another, so at most one test runs per condition. Most
 * tests end in a comparison whose operator is itself a word of the condition, and a missing
 * project or login makes the tests that need it fail, whatever the operator.
 */
using System.Globalization;

namespace Vusk.Tavrel.Interaction;

/// <summary>The conditions of "if" lines. Words are split at every space, so a doubled one shifts those after it.</summary>
static class FlowConditions
{
    /// <summary>
    /// Words is the least number of words, those of the prefix included, and covers the highest
    /// index that the test reads. "backpack count 12 op 3" splits into five: the id is words[2],
    /// the operator words[3] and the count words[4].
    /// </summary>
    static readonly (string Prefix, int Words, Func<string[], bool> Holds)[] Forms =
    [
        ("localdata ", 4, Variable),
        ("mission current ", 4, CurrentMission),
        ("submission completed ", 5, CompletedLevel),
        ("backpack remaining_get_time ", 5, Item((user, id, op, time) => user.CompareItemRemainingGetTime(id, op, time))),
        ("backpack remaining_change_time ", 5, Item((user, id, op, time) => user.CompareItemRemainingChangeTime(id, op, time))),
        ("backpack count ", 5, Item((user, id, op, count) => user.CompareItemCount(id, op, Numbers.ToInt(count)))),
        ("backpack status ", 5, Item((user, id, op, status) => user.CompareItemStatus(id, op, status))),
        ("achievement ", 2, words => TavrelNetworking.login?.isGetAchievement(Integer(words[1])) == true),
        ("viewmode ", 3, words => CompareNames(words[1], NamedView(words[2]), TavrelCore.viewMode)),
        ("lbsmode ", 3, words => CompareNames(words[1], NamedLbsMode(words[2]), TavrelCore.lbsMode)),
        ("time real_unix_time_milliseconds ", 4, words => CompareTime(words[2], Time.UtcNow.ToUnixTimeMilliseconds(), words[3])),
        ("time real_unix_time_seconds ", 4, words => CompareTime(words[2], Time.UtcNow.ToUnixTimeSeconds(), words[3])),
        ("current tavrel version ", 5, words => Project.CompareLatestVersion(words[4], words[3])),
        ("label distance", 5, LabelDistance),
        ("guide_current ", 3, CurrentGuide),
    ];

    /// <summary>A blank condition holds; one of no known form, or with too few words, does not.</summary>
    /// <exception cref="FormatException">A word that must be an integer is none.</exception>
    /// <exception cref="ArgumentException">The operator is unknown.</exception>
    public static bool Hold(string? condition)
    {
        // "true" matches in any case, while the prefixes below must match exactly. "false" needs
        // no row: it fits no form and so does not hold.
        if (condition.IsBlank() || condition.Equals("true", StringComparison.OrdinalIgnoreCase))
            return true;
        var words = condition.Split(' ');
        // The word count must be checked before the test, which indexes the array unguarded. Words
        // beyond the count are ignored.
        return Array.Exists(Forms, form => condition.Opens(form.Prefix) && words.Length >= form.Words && form.Holds(words));
    }

    /// <summary>
    /// Takes two word orders. "localdata 3 op 5" compares slot 3 with 5, and so does "localdata op
    /// 3 localdata 5", which is told apart by its fourth word and needs a fifth.
    /// </summary>
    static bool Variable(string[] words) => TavrelCore.project?.localData is { } variables && words switch
    {
        [_, var op, var slot, "localdata", var value, ..] => variables.Compare(Integer(slot), op, value),
        _ => variables.Compare(Integer(words[1]), words[2], words[3]),
    };

    /// <summary>
    /// An id that is no integer makes the condition fail instead of throwing, unlike the forms that
    /// read theirs through Integer.
    /// </summary>
    static bool CurrentMission(string[] words) =>
        Numbers.TryInt(words[3], out var id)
        && TavrelCore.project is { } project
        && TavrelUtility.Operator(words[2], project.IsCurrentMission(id), true);

    static bool CompletedLevel(string[] words) =>
        Numbers.TryInt(words[2], out var level)
        && bool.TryParse(words[4], out var expected)
        && TavrelCore.project is { } project
        && TavrelUtility.Operator(words[3], project.IsHaveSubmission(level), expected);

    /// <summary>
    /// Measures from the camera of the current mode to the label's view, height included. Without a
    /// live view or a camera it fails for every operator.
    /// </summary>
    static bool LabelDistance(string[] words) =>
        TavrelInteract.FindLabel(words[2])?.obj is { IsDestroyed: false } view
        && TavrelMainCamera.Find()?.GetCurrentModeCam() is { } camera
        && TavrelUtility.Operator(
            words[3], Vector3.Distance(camera.Transform.Position, view.Transform.Position), Numbers.ToFloat(words[4]));

    /// <summary>
    /// The id in the condition is the left operand and the current guide's the right: with guide 7
    /// running, "guide_current op 5" tests 5 against 7. No guide counts as id 0.
    /// </summary>
    static bool CurrentGuide(string[] words) =>
        Numbers.TryInt(words[2], out var id) && TavrelUtility.Operator(words[1], id, TavrelGuide.currentGuide?.id ?? 0);

    /// <summary>
    /// Without a login the id is not even parsed, so a malformed one throws only when a user is
    /// present.
    /// </summary>
    static Func<string[], bool> Item(Func<Login, int, string, string, bool> compare) =>
        words => TavrelNetworking.login is { } user && compare(user, Integer(words[2]), words[3], words[4]);

    // Fewer words than the commands know: here "bim" and "panorama" mean the 2D view, like any unknown word.
    static ViewMode NamedView(string word) =>
        word.ToLowerInvariant() is ("3d" or "360" or "ar" or "vr") and var known ? ModeWords.View(known)!.Value : ViewMode.Mode2D;

    /// <summary>
    /// An unknown word is compared as Normal and raises no error.
    /// </summary>
    static LBSMode NamedLbsMode(string word) => ModeWords.Lbs(word.ToLowerInvariant()) ?? LBSMode.Normal;

    static bool CompareNames(string op, Enum named, Enum current) => TavrelUtility.Operator(op, $"{named}", $"{current}");

    /// <summary>
    /// The present time is the left operand. A word that is no whole number counts as 0, the start
    /// of the Unix epoch.
    /// </summary>
    static bool CompareTime(string op, long now, string word) =>
        TavrelUtility.Operator(op, now, long.TryParse(word, CultureInfo.InvariantCulture, out var given) ? given : 0);

    static int Integer(string word) =>
        Numbers.TryInt(word, out var number) ? number : throw new FormatException($"\"{word}\" is not an integer.");
}
