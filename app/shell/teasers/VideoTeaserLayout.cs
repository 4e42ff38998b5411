namespace Dravun.Shell;

public static class VideoTeaserLayout
{
    static readonly Words Journal = new(tw: "影音日誌", en: "Video journal", jp: "動画日誌", kr: "영상 일지");
    static readonly Words Watch = new(tw: "觀看影片", en: "Watch the video", jp: "動画を見る", kr: "영상 보기");

    /// <summary>
    /// A card of the same shape as the activities that it stands behind. It shows once a video has been found, so that
    /// there is never a play button that plays nothing.
    /// </summary>
    public static SceneObject Teaser()
    {
        var video = new HomePageVideoScript();
        var play = Centred(Glyph(Icons.Play, Theme.OnColor)).Background(Theme.Scrim, Theme.Round)
            .Size(Theme.TapSize, Theme.TapSize).TakingNoHits();
        var card = ActivityLayout.HomeCard(
                Stack(Photo().Bind(out video.ri), Centred(play)), Strong(Journal).Bind(out video.titletext), Caption(Watch))
            .OnClick(video.OnYoutubeVideoButton).Hidden().Bind(out video.card);
        return Stack(card).Named("VideoLayer").With(video);
    }
}
