/*
 * Builds a hidden sheet that opens and closes through the hub's OpenMaplist, and whose scrolling
 * column starts with nothing but a template row bound to the hub.
 */
namespace Vusk.Tavrel.Core;

/// <summary>The sheet on which the visitor picks another floor or area.</summary>
static class MapListLayout
{
    public static SceneObject Build(TavrelCore core) => Sheet(() => core.OpenMaplist(false),
            AppBar("", null, IconButton(Icons.Close, () => core.OpenMaplist(false))).Localized("MapList_Title"),
            Scroll(Column(Entry().AsTemplate().Bind(out core.Pf_MapList))
                .Gap().Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin)))
        .Named("MapList").Hidden().Bind(out core.Et_Maplist);

    /// <summary>
    /// The check mark takes its name from the hub's constant, by which it can be found.
    /// </summary>
    static SceneObject Entry() =>
        ListRow(Icons.FloorPlan, "", null, trailing: Glyph(Icons.CheckCircle, Theme.Primary).Named(TavrelCore.CurrentMapMark))
            .Named("MapEntry").Background(Theme.Card, Theme.CardRadius, Elevation.Card).OnClick(null);
}
