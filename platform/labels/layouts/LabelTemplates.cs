namespace Vusk.Tavrel.Labels;

/// <summary>The view template and the detail panel of each template slot.</summary>
public static class LabelTemplates
{
    // Over the map's own panels, from which a label can be opened.
    const int Order = OverlayOrder.Panel + 10;

    /// <summary>Builds the templates, and the overlay that holds the detail panels.</summary>
    public static void Build(out TavrelLabel?[] views, out TavrelLabel?[] panels)
    {
        (TavrelLabel? View, TavrelLabel? Panel)[] slots =
        [
            Content(LabelLook.Standard),
            (null, null),
            (SceneViewLayout.Plain(new KesmirLabel_IOT()), SensorLayout.Panel()),
            (SceneViewLayout.Plain(new KesmirLabel_List()), ListLabelLayout.Panel()),
            Content(LabelLook.Transparent),
            Content(LabelLook.Cornered),
            Content(LabelLook.CorneredDark),
            (MediaPlayerLayout.Template(), null),
        ];
        views = [.. slots.Select(slot => slot.View)];
        panels = [.. slots.Select(slot => slot.Panel)];
        Overlay("LabelPanels", Order, [.. panels.Select(panel => panel?.SceneObject)]);
    }

    static (TavrelLabel, TavrelLabel) Content(LabelLook look) =>
        (ContentViewLayout.Template(look), ContentPanelLayout.Panel(look));
}
