/*
 * Builds two separate TavrelLabelMessage objects: a plain view for the scene, and the detail panel
 * on which messages are read and written. The panel gets a header, a message list and a footer,
 * and contains two hidden sheets, one for the timeline and one for the message input. Building
 * also wires the panel: Bind fills the fields through which its methods later show, hide and read
 * these elements.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>The message board's view, and its detail panel with the sheet on which a message is written.</summary>
public static class BoardLayout
{
    const int MessageLines = 4;
    const float TimelineHeight = 1500;

    public static TavrelLabelMessage Template()
    {
        var view = new TavrelLabelMessage();
        return SceneViewLayout.Plain(view, view.RightClickEvent);
    }

    /// <summary>
    /// Cancel and Save start hidden while Timeline and Write are shown, which matches
    /// SetEditMode(false); SetEditMode swaps the two pairs, so a new footer button needs a line
    /// there as well.
    /// </summary>
    public static TavrelLabelMessage Panel()
    {
        var panel = new TavrelLabelMessage();
        // The controller and the panel refer to each other: TakeMessages hands new rows to
        // panel.controller, and only while the panel still shows the board they belong to.
        var list = panel.controller = new TavrelLabelMessageController { tavrelLabelMessage = panel };
        DetailPanelLayout.Frame(
            panel,
            DetailPanelLayout.EditableHeader(panel),
            EmptyState(Icons.MessageTextOutline, "").Localized("Board_Empty").Bind(out list.emptyHint),
            list.Layout(MessageRowLayout.Template(), 0, new Insets(Theme.Margin, Theme.SmallGap)),
            Row(
                SecondaryButton("", () => panel.SetEditMode(false)).Localized("Editing_Cancel").Flex().Hidden()
                    .Bind(out panel.Btn_Unsave),
                PrimaryButton("", panel.SaveTitle).Localized("Editing_Save").Flex().Hidden().Bind(out panel.Btn_Save),
                SecondaryButton("", panel.OpenTimeline, Icons.Timeline).Localized("Board_Timeline").Named("Btn_Timeline")
                    .Flex().Bind(out panel.Btn_Timeline),
                PrimaryButton("", panel.OpenMessageInput, Icons.MessagePlusOutline).Localized("Board_Write").Flex()
                    .Bind(out panel.Btn_Write))
                .Gap().Padding(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Margin))
            .Containing(Timeline(panel))
            .Containing(MessageInput(panel));
        // Needs labelType, so it stays after the frame with its header is built. The handler
        // changes the title on the label in memory; only SaveTitle sends it.
        panel.labelType!.OnEndEdit.Bind(_ => panel.OneEndEditLabelTitle(panel.labelType));
        return panel;
    }

    // Below the message input, which a row's edit opens over it.
    static SceneObject Timeline(TavrelLabelMessage panel)
    {
        // A second controller with the same row template, kept apart from the panel's own list
        // because the timeline may hold messages of other boards. A sent or deleted message
        // reloads it only while timelinePanel is open.
        var list = panel.timeline = new TavrelTimelineController { tavrelLabelMessage = panel };
        return Sheet(
                panel.CloseTimeline,
                AppBar("", null, IconButton(Icons.Close, panel.CloseTimeline).Named("Btn_CloseTimeline"))
                    .Localized("Board_TimelineTitle"),
                Stack(list.Layout(MessageRowLayout.Template(), 0, new Insets(Theme.Margin, Theme.SmallGap)))
                    .Height(TimelineHeight).Flex())
            .Named("Timeline").Hidden().Bind(out panel.timelinePanel);
    }

    /// <summary>
    /// Cancel and dismissing the sheet both end in EndEditMessage, which forgets the message being
    /// edited. A successful Send gets there too, but only once the reply has come and if the input
    /// was not reopened meanwhile.
    /// </summary>
    static SceneObject MessageInput(TavrelLabelMessage panel) => Sheet(
            panel.EndEditMessage,
            Scroll(Column(
                Row(
                    MessageRowLayout.Avatar(out panel.Img_Profile!),
                    Input(panel, "Board_Name", 1).Named("NameField").Flex().Bind(out panel.IF_Title)).Gap(),
                Input(panel, "Board_Text", MessageLines).Named("MessageField").FocusedWhenShown().Bind(out panel.IF_Text),
                Caption().Localized("Board_NeedsNameAndText").Named("Txt_SendHint")
                    .Bind(out panel.Txt_SendHint),
                Row(
                    SecondaryButton("", panel.EndEditMessage).Localized("Editing_Cancel").Flex(),
                    PrimaryButton("", panel.Send, Icons.Send).Localized("Board_Send").Flex().Bind(out panel.Btn_Send)).Gap())
                .Gap().Padding(Theme.Margin)))
        .Named("MessageInput").Hidden().Bind(out panel.Ez_messageInput);

    /// <summary>
    /// Each change in either field checks both again, since Send needs a name and a text. The
    /// handler reads panel.Btn_Send when it runs, which matters because the fields are created
    /// before that button is bound.
    /// </summary>
    static SceneObject Input(TavrelLabelMessage panel, string placeholderKey, int lines) =>
        Field(lines: lines).Localized(placeholderKey)
            .Set<InputField>(input => input.OnChanged.Bind(_ => panel.BlockSendButtonWhenEmptyMessage(panel.Btn_Send)));
}
