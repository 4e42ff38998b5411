/*
 * Builds the move, height and delete entries for a context menu, with the caller deciding whether
 * each is shown. A click on move or height is first checked through LabelRequests, which tells the
 * user of a refusal, and then passed to the label mover. Delete gets two actions: the first only
 * shows a hint, the second is the caller's own.
 */
using static Vusk.Tavrel.Core.TavrelRightClick;

namespace Vusk.Tavrel.Labels;

/// <summary>The context menu's entries that several label kinds offer.</summary>
public static class LabelMenu
{
    public static ButtonAttibutes Move(TavrelLabel view, bool isShown) =>
        new(TavrelTexts.Get("Menu_Move"), isShown, () => BeginMove(view), true);

    public static ButtonAttibutes Height(TavrelLabel view, bool isShown) =>
        new(TavrelTexts.Get("LabelMenu_Height"), isShown, () => BeginHeight(view), true);

    /// <summary>It takes a double click; a single one only says so.</summary>
    public static ButtonAttibutes Delete(bool isShown, Action delete, float hintSeconds = TavrelLabel.ToastSeconds) =>
        new(TavrelTexts.Get("Menu_Delete"), isShown, () => HintAtDoubleClick(hintSeconds), delete)
        {
            isOnClickClose = false,
        };

    public static void HintAtDoubleClick(float seconds = TavrelLabel.ToastSeconds) =>
        TavrelTips.ToastLocalize("Toast_LabelDeleteDoubleClick", seconds);

    static void BeginMove(TavrelLabel view)
    {
        // The checks stop at the first refusal, so the user sees one message, not several.
        if (LabelRequests.MayEdit(view.label)
            && LabelRequests.Require(TavrelCore.viewMode == ViewMode.Mode2D, "Toast_LabelMove2D")
            && LabelRequests.MayUpdate(view.label, "Toast_LabelInspectionModeNoMove"))
        {
            view.tavrelCore.labelMover.BeginMove(view);
        }
    }

    /// <summary>
    /// Unlike a move, this asks neither for the 2D view nor for the absence of a running guide.
    /// </summary>
    static void BeginHeight(TavrelLabel view)
    {
        if (LabelRequests.MayEdit(view.label))
            view.tavrelCore.labelMover.BeginHeight(view);
    }
}
