/*
 * Frames a header and a content list, without an editing panel because this label is no
 * TavrelLabelCommon.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>The list label's detail panel.</summary>
public static class ListLabelLayout
{
    public static KesmirLabel_List Panel()
    {
        var panel = new KesmirLabel_List();
        DetailPanelLayout.Frame(panel, DetailPanelLayout.Header(panel), ContentListLayout.List(null, out panel.controller));
        return panel;
    }
}
