/*
 * Builds the detail panel of a content label around a new TavrelLabelCommon, which the layout
 * helpers receive and partly fill. Content sets out media and texts and attaches a MediaPlacement,
 * which moves the media when the screen turns. Panel then binds the events and returns the
 * component.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>A content label's detail panel: its title, its media pages and the list of its texts and links.</summary>
public static partial class ContentPanelLayout
{
    const float PageAspect = 1.5f;

    public static TavrelLabelCommon Panel(LabelLook look)
    {
        var panel = new TavrelLabelCommon();
        var sheet = DetailPanelLayout.Frame(
            panel,
            DetailPanelLayout.EditableHeader(panel),
            Stack(Content(panel, look), EditingLayout.SavingCover(panel)).Flex());
        sheet.Containing(EditingLayout.MediaSources(panel), EditingLayout.BoardEditor(panel), EditingLayout.Viewfinder(panel));

        panel.labelType!.OnEndEdit.Bind(_ => panel.OneEndEditLabelTitle(panel.labelType));
        // Pages sets ScrollSnap while Content is being built, so this binding must come after the
        // frame. Turning a page stops the video.
        panel.ScrollSnap!.OnPageChanged.Bind(_ => panel.StopVideo());
        panel.open2DPanel!.OnChanged.Bind(isOpen =>
        {
            if (!isOpen)
                panel.EndEditWhenOff();
        });
        return panel;
    }

    static SceneObject Content(TavrelLabelCommon panel, LabelLook look)
    {
        var placement = new MediaPlacement();
        // Arguments are evaluated in order: Pages has to stand before PageDots, which reads the
        // ScrollSnap that it sets.
        placement.media = Column(
            MediaPageLayout.Pages(panel, withCaption: true).Aspect(PageAspect).MaxHeight(MediaPlacement.TallestPage)
                .Margin(Theme.Margin, 0).Masked(look.CardRadius).Bind(out placement.pages),
            PageDots(panel.ScrollSnap!),
            EditingLayout.MediaBar(panel));
        var texts = Column(
            Column(placement.media).Bind(out placement.above),
            ContentListLayout.List(panel, out panel.controller),
            EditingLayout.SaveBar(panel));
        // The media start under "above" with "beside" hidden, because MediaPlacement takes the
        // activity of "beside" as the record of where they are.
        return Row(Column().Flex().Hidden().Bind(out placement.beside), texts.Flex())
            .AlignItems(null, Align.Stretch).With(placement);
    }
}
