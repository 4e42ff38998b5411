/*
 * Builds the sound label's detail panel and binds its parts into a TavrelLabelSound, whose methods
 * the buttons call. Under the header, one scrolling column holds the player, the picture board and
 * the editing tools. The panel's own code later swaps parts that are built here together, such as
 * the picture and the video, so those that start hidden must still be built and bound.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>The sound label's detail panel: its player, its picture and the editor's tools.</summary>
public static class SoundLayout
{
    const float PictureAspect = 1.5f;
    const float TallestPicture = 660;

    public static TavrelLabelSound Panel()
    {
        var panel = new TavrelLabelSound();
        DetailPanelLayout.Frame(
            panel,
            DetailPanelLayout.Header(panel),
            Scroll(Column(Player(panel), Board(panel), Tools(panel)).Gap().Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin)));
        return panel;
    }

    /// <summary>
    /// The photo and the video share one place. The video starts hidden with its player disabled;
    /// PickMedia shows and enables it for a chosen video, and ShowPicture hides it again.
    /// </summary>
    static SceneObject Board(TavrelLabelSound panel) => Stack(
            Photo().Bind(out panel.Img_ARPic),
            Artwork().Named("Video").Free().Hidden()
                .With(new VideoPlayer { Enabled = false, Loop = true }, new AspectFitter(), new PlayVideo())
                .Bind(out panel.playVideo))
        .Named("G_Board").Aspect(PictureAspect).MaxHeight(TallestPicture).Masked(Theme.CardRadius);

    /// <summary>
    /// The audio source sits on the row itself. The stop button starts hidden and, unlike the play
    /// button, is bound to no field, so its name is what marks it out.
    /// </summary>
    static SceneObject Player(TavrelLabelSound panel) => Row(
            PlayerButton(Icons.Play, panel.PlaySound).Named("Btn_Play").Bind(out panel.Btn_Play_Audio),
            PlayerButton(Icons.Stop, panel.StopSound).Named("Btn_Stop").Hidden(),
            Column(Strong().Verbatim().Lines(2).Bind(out panel.Txt_Sound), Caption().Bind(out panel.Txt_Length)).Flex())
        .Named("Player").Gap(Theme.WideGap).Padding(Theme.WideGap).Background(Theme.Card, Theme.CardRadius, Elevation.Card)
        .With(new AudioSource()).Bind(out panel.audioSource);

    static SceneObject PlayerButton(Icons icon, Action onClick) =>
        IconButton(icon, onClick, Theme.OnColor).Background(Theme.Primary, Theme.Round);

    /// <summary>
    /// Record and stop recording are a pair, of which only the first is shown at the start.
    /// Deleting takes a double click, and a single one only gives a hint. Saving goes through
    /// EndEdit, which ends a recording before it sends the label.
    /// </summary>
    static SceneObject Tools(TavrelLabelSound panel) => Grid(2,
            SecondaryButton("", panel.Recording, Icons.Microphone).Localized("Sound_Record").Bind(out panel.Btn_Record_Audio),
            PrimaryButton("", panel.StopRecording, Icons.Stop, Theme.Danger).Localized("Sound_StopRecording").Hidden()
                .Bind(out panel.Btn_StopRecord_Audio),
            SecondaryButton("", panel.ChangePic, Icons.ImageOutline).Localized("Sound_ChangePicture"),
            SecondaryButton("", () => LabelMenu.HintAtDoubleClick(), Icons.TrashCanOutline, Theme.Danger)
                .Localized("Sound_Delete").OnDoubleClick(panel.DeleteLabel),
            PrimaryButton("", panel.EndEdit, Icons.Check).Localized("Editing_Save"))
        .Named("G_Tools").Bind(out panel.G_Tools);
}
