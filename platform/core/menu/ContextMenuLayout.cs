/*
 * Builds the context menu as a hidden overlay: a blur, a clear scrim that closes it, and a card
 * with two columns. The first column holds the template that TavrelRightClick copies for each
 * entry, the second the fixed buttons it shows when there are no entries. Bind hands the built
 * parts to that component's fields.
 */
namespace Vusk.Tavrel.Core;

/// <summary>The context menu's look. The main scene calls <see cref="Build"/> once.</summary>
public static class ContextMenuLayout
{
    /// <summary>
    /// Placement also reckons with this size: the menu's height is taken as its Y times the number
    /// of entries.
    /// </summary>
    internal static readonly Vector2 EntrySize = new(480, Theme.TapSize);

    public static SceneObject Build()
    {
        var menu = new TavrelRightClick();
        // The component is attached last, when its fields are filled, because its OnWake already
        // uses Btn_Close.
        return Overlay("ContextMenu", OverlayOrder.Menu, Area(
                Area().Named("BG_Blur").With(new BlurView { Color = Theme.Ink.WithAlpha(0.25f) }).Bind(out menu.BG_Blur),
                Scrim(() => TavrelRightClick.ButtonStatus(false, false), Color.Clear).Named("Btn_Close").Bind(out menu.Btn_Close),
                Tooltip(menu))
            .Named("G_toolTip").Animated(PanelMotion.Fade).Hidden().Bind(out menu.G_toolTip)).With(menu);
    }

    static SceneObject Tooltip(TavrelRightClick menu) => Card(
            Column(Entry().AsTemplate().Bind(out menu.Pf_Button)).Named("Entries"),
            Column(
                Entry().Localized("Menu_View").Bind(out menu.Btn_View),
                Entry().Localized("Menu_Edit").Bind(out menu.Btn_Edit),
                Entry().Localized("Inspection").Hidden().Bind(out menu.Btn_Inspection),
                Entry().Localized("Menu_Move").Hidden().Bind(out menu.Btn_Move),
                Entry().Localized("Menu_Delete").OnDoubleClick(null).Bind(out menu.Btn_Delete))
            .Named("Fixed").Bind(out menu.G_Fixed))
        .Named("toolTip").Background(Theme.Card, Theme.CardRadius, Elevation.Floating).Pinned(0, 1).Bind(out menu.toolTip);

    static SceneObject Entry() => Stack(
            Body().Lines(1).Margin(Theme.Margin, 0),
            Divider().Named("Bottom").Aligned(Align.Stretch, Align.End))
        .Named("Entry").Size(EntrySize.X, EntrySize.Y).OnClick(null);
}
