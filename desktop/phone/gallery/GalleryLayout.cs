/*
 * Builds the gallery picker's page and the pieces that fill it. Build hands the views that change
 * later, such as the album row, the grid and the spinner, to the picker's fields through Bind.
 * Album and Cell each make one piece and report a choice through the delegate they are given.
 * Nothing here searches for files.
 */
using Dravun.Shell;

namespace Dravun.Desktop.Phone;

internal static class GalleryLayout
{
    public static readonly Words AllAlbums = new(tw: "全部", en: "All", jp: "すべて", kr: "전체");
    public static readonly Words SiteAlbum = new(tw: "範例", en: "Samples", jp: "サンプル", kr: "샘플");
    static readonly Words PickImage = new(tw: "選擇相片", en: "Choose a photo", jp: "写真を選択", kr: "사진 선택");
    static readonly Words PickVideo = new(tw: "選擇影片", en: "Choose a video", jp: "動画を選択", kr: "동영상 선택");
    static readonly Words PickEither =
        new(tw: "選擇相片或影片", en: "Choose a photo or video", jp: "写真または動画を選択", kr: "사진 또는 동영상 선택");

    static readonly Words ShowMore = new(tw: "顯示更多", en: "Show more", jp: "さらに表示", kr: "더 보기");
    static readonly Words NothingIn =
        new(tw: "這個資料夾裡沒有可選的檔案：", en: "Nothing to choose from in", jp: "選択できるファイルがありません：", kr: "선택할 파일이 없습니다:");

    /// <summary>
    /// The picker is attached last, when Bind has already set its view fields. The grid's column
    /// count is chosen once, from the screen's orientation at the time of building.
    /// </summary>
    public static SceneObject Build(GalleryPicker picker) => Overlay("GalleryPicker", OverlayOrder.System, Page(
        AppBar(
            picker.Kinds switch { MediaKinds.Image => PickImage, MediaKinds.Video => PickVideo, _ => PickEither }, picker.Cancel),
        SideScroll(Row().Gap().Padding(Theme.Margin, Theme.SmallGap).With(new ToggleGroup()).Bind(out picker.Albums)),
        Scroll(Column(
            Centred(Spinner()).Padding(Theme.TapSize).Bind(out picker.Loading),
            EmptyState(Icons.ImageOffOutline, $"{NothingIn}\n{AppFolders.Pictures}").Hidden().Bind(out picker.Empty),
            Grid(Screen.IsLandscape ? 6 : 3).Bind(out picker.Cells),
            SecondaryButton(ShowMore, picker.ShowMore).Hidden().Bind(out picker.More))
            .Gap(Theme.WideGap).Padding(Theme.Margin, Theme.Gap)))).With(picker);

    /// <summary>
    /// Only switching on counts; switching off calls nothing. The name is shown as plain text, so
    /// markup characters in a folder's name stay visible.
    /// </summary>
    public static SceneObject Album(string name, Action chosen) => ToggleChip(name, isOn =>
    {
        if (isOn)
            chosen();
    }).Set<TextView>(text => text.IsRich = false);

    /// <summary>
    /// The picture view goes out without an image for the caller to fill; only a video gets the
    /// play mark over it.
    /// </summary>
    public static SceneObject Cell(string path, Action chosen, out PictureView picture) => Column(
        Stack(
            Photo(Theme.FieldRadius).Bind(out picture),
            MediaFiles.KindOf(path) == MediaKinds.Video ? PlayMark() : null).Aspect(1),
        Caption(Path.GetFileName(path)).TextSize(Theme.SmallestSize).Lines(1).CentredText()
            .Set<TextView>(text => text.IsRich = false))
        .Named("Cell").Background(Color.Clear, Theme.FieldRadius).OnClick(chosen);

    static SceneObject PlayMark() => Centred(Glyph(Icons.PlayCircle, Theme.OnColor, Theme.TapSize));
}
