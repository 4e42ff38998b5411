namespace Vusk.Tavrel.Labels;

/// <summary>The view template and the detail panel of each template slot.</summary>
public static class LabelTemplates
{
    // Over the map's own panels, from which a label can be opened.
    const int Order = OverlayOrder.Panel + 10;

    /// <summary>Builds the templates, and the overlay that holds the detail panels.</summary>
    public static void Build(TavrelCategory palette)
    {
        (TavrelLabel? View, TavrelLabel? Panel)[] slots =
        [
            Content(LabelLook.Standard),
            (BoardLayout.Template(), BoardLayout.Panel()),
            (SceneViewLayout.Plain(new KesmirLabel_IOT()), SensorLayout.Panel()),
            (SceneViewLayout.Plain(new KesmirLabel_List()), ListLabelLayout.Panel()),
            Content(LabelLook.Transparent),
            Content(LabelLook.Cornered),
            Content(LabelLook.CorneredDark),
            (MediaPlayerLayout.Template(), null),
        ];
        palette._label = [.. slots.Select(slot => slot.View)];
        palette._label2D = [.. slots.Select(slot => slot.Panel)];
        (palette.soundLabel, palette.soundLabel2D) = (SceneViewLayout.Plain(new TavrelLabelSound()), SoundLayout.Panel());
        Overlay("LabelPanels", Order, [.. palette._label2D.Append(palette.soundLabel2D).Select(panel => panel?.SceneObject)]);
    }

    static (TavrelLabel, TavrelLabel) Content(LabelLook look) =>
        (ContentViewLayout.Template(look), ContentPanelLayout.Panel(look));
}
