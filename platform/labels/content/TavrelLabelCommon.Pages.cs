namespace Vusk.Tavrel.Labels;

// The row of picture, video and music pages.
public partial class TavrelLabelCommon
{
    const string PicturePart = "Picture";
    const string VideoPart = "G_Video";
    const string MusicPart = "Music";

    public PageSnapper? ScrollSnap;

    /// <summary>The first page, and the template of the others.</summary>
    public SceneObject? pf_ScrollSnap;

    public SceneObject? G_Medias => ScrollSnap?.Scroll.Content.SceneObject;

    /// <summary>Appends a page for an item of the kind "picture", "video" or "music".</summary>
    public void AddLabelMainMedia(Label.Main? main, string kind)
    {
        if (main is null || main.isPrepareDelete || !pf_ScrollSnap)
            return;
        if (kind == "music" && !main.audioClip)
        {
            FetchClip(main);
            return;
        }

        var page = pf_ScrollSnap.Active ? pf_ScrollSnap.CopyUnder(G_Medias) : pf_ScrollSnap;
        switch (kind)
        {
            case "picture": SetLabelMainPicture(main, page); break;
            case "video": SetLabelMainVideo(main, page); break;
            case "music": SetLabelMainMusic(main, page); break;
        }
    }

    public void SetLabelMainPicture(Label.Main main, SceneObject page)
    {
        Paint(BG_ARPic, Color.White, Color.White);
        var picture = ShowPage(main, page, PicturePart).Require<PictureView>();
        (picture.Texture, picture.Fit) = (LabelPictures.Of(main), LabelPictures.Fit);
    }

    public void SetLabelMainVideo(Label.Main main, SceneObject page)
    {
        var screen = ShowPage(main, page, VideoPart).Child("Video")!;
        screen.Require<VideoPlayer>().Url = main.video_temp_URL.Or(main.LocalVideoPath);
        screen.Require<PlayVideo>().PrepareVideoPlay(true);
    }

    public void SetLabelMainMusic(Label.Main main, SceneObject page)
    {
        if (main.audioClip)
            ShowPage(main, page, MusicPart).Require<AudioSource>().Clip = main.audioClip;
    }

    /// <summary>Rests the snapper for a frame, after which it settles on the pages as they are then.</summary>
    public void DisableScrollSnap()
    {
        ScrollSnap?.Enabled = false;
        CallAfter(0, EnableScrollSnap2);
    }

    public void EnableScrollSnap2() => ScrollSnap?.Enabled = true;

    void RebuildPages()
    {
        if (!ScrollSnap || !pf_ScrollSnap)
        {
            FetchFirstClip();
            return;
        }
        StopPlayback();
        pf_ScrollSnap.Hide();
        ScrollSnap.SceneObject.Hide();
        G_Medias?.DestroyChildren(except: page => page == pf_ScrollSnap);

        var media = (label.currentTimeline?.mains ?? []).Where(item => item.mediaType is "picture" or "video" or "music");
        foreach (var item in isEditor ? media : media.Take(1))
            AddLabelMainMedia(item, item.mediaType);
        if (isEditor)
            ScrollSnap.GoTo(0, immediately: true);
    }

    // A panel that is not made yet still asks for the clip of the page that it would show, when the visitor would have asked.
    void FetchFirstClip()
    {
        if (SceneObject.HasLeftOutParts
            && label.currentTimeline?.mains.FirstOrDefault(item => item.mediaType is "picture" or "video" or "music") is
            { mediaType: "music", isPrepareDelete: false } music && !music.audioClip)
        {
            FetchClip(music);
        }
    }

    SceneObject ShowPage(Label.Main main, SceneObject page, string shownPart)
    {
        Img_ARPic?.SceneObject.Hide();
        foreach (var part in (ReadOnlySpan<string>)[PicturePart, VideoPart, MusicPart])
            page.Child(part)!.SetActive(part == shownPart);
        var shown = page.Child(shownPart)!;
        ShowPlaying(shown, false);
        page.Require<TavrelLabelMain>().Show(main, IsEditing);
        page.Show();
        ScrollSnap?.SceneObject.Show();
        return shown;
    }

    // Clips are not part of the project's cache file, so a project that was opened from it has none yet.
    void FetchClip(Label.Main main) => TavrelNetworking.GetAudio(main.music, clip =>
    {
        if (!clip)
            return;
        main.audioClip = clip;
        if (!IsDestroyed && label.currentTimeline?.mains.Contains(main) == true)
            RebuildPages();
    });
}
