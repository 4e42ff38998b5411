/*
 * Builds the pager and a single page that holds the photo, video and music parts on top of each
 * other. TavrelLabelCommon shows one part for each media item and copies the page when it needs
 * more. It finds the parts by their names, so "G_Video", "Video" and "Music" must match the names
 * used there.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>The picture, video and music pages of a content label, on its 3D panel and on its detail panel.</summary>
public static class MediaPageLayout
{
    const float PlayButtonSize = 168;
    const float NoteSize = 360;

    /// <summary>
    /// Page and pager start hidden. The first item takes the hidden page itself, and once that is
    /// active the next items get copies; a label without media thus shows no pager. Without a
    /// caption the page's last layer is null.
    /// </summary>
    public static SceneObject Pages(TavrelLabelCommon view, bool withCaption)
    {
        var page = new TavrelLabelMain();
        return Pager(Stack(Photo(), Video(view), Music(view), withCaption ? CaptionStrip(page) : null).Named("Page")
                .With(page).Hidden().Bind(out view.pf_ScrollSnap))
            .Hidden().Bind(out view.ScrollSnap);
    }

    static SceneObject Video(TavrelLabelCommon view)
    {
        // Made ahead of the screen because the play button needs this same instance.
        var player = new PlayVideo();
        var screen = Artwork().Named("Video").Free()
            .With(new VideoPlayer { Enabled = false, Loop = true }, new AspectFitter(), player);
        return Stack(screen, PlayButton(() => view.PlayVideo(player)), StopButton(view.StopVideo)).Named("G_Video")
            .Background(Theme.Ink).Inert().Masked();
    }

    static SceneObject Music(TavrelLabelCommon view)
    {
        var source = new AudioSource();
        // The audio source sits on the element named "Music" itself, where SetLabelMainMusic looks
        // for it to set the clip.
        return Stack(
                Glyph(Icons.Music, Theme.OnColor.WithAlpha(0.15f), NoteSize).Aligned(Align.Start, Align.Centre),
                PlayButton(() => view.PlaySound(source)),
                StopButton(view.StopSound).Aligned(Align.Centre, Align.Centre))
            .Named("Music").Graded(Theme.PrimaryLight, Theme.Primary).Inert().With(source);
    }

    static SceneObject PlayButton(Action play) =>
        RoundButton(Icons.Play, play, Theme.Primary).Named("Btn_Play").Size(PlayButtonSize, PlayButtonSize)
            .Aligned(Align.Centre, Align.Centre);

    /// <summary>
    /// Starts hidden, unlike the play button, as nothing plays yet on a new page.
    /// </summary>
    static SceneObject StopButton(Action stop) =>
        RoundButton(Icons.Stop, stop, Theme.Primary).Named("Btn_Stop").Margin(Theme.Gap).Aligned(Align.End, Align.Start).Hidden();

    static SceneObject CaptionStrip(TavrelLabelMain page)
    {
        var hint = Body().Colored(Theme.OnColor.WithAlpha(0.7f)).Localized("Editing_Caption").Bind(out TextView placeholder);
        var caption = DetailPanelLayout.QuietField(Body().Colored(Theme.OnColor)).Containing(hint).Named("Header")
            .Background(Color.Clear, Theme.FieldRadius).Bind(out InputField field);
        field.Placeholder = placeholder;
        // The finished caption goes to the page's own component, which was given the item shown
        // there, and not to the view that holds all pages.
        field.OnEndEdit.Bind(_ => page.EndEditMainHeader(field));
        return Stack(Stack(caption).Named("G_Header"))
            .Named("Shadow").Padding(Theme.WideGap, Theme.Margin, Theme.WideGap, Theme.Gap)
            .Graded(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.75f)).Inert()
            .Aligned(Align.Stretch, Align.End);
    }
}
