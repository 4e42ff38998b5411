/*
 * Holds the photo page's captions and messages, each in four languages. Short headings are paired
 * with a longer line, named with the suffix Line, that tells the visitor what to do or where to
 * look.
 */
namespace Dravun.Shell;

/// <summary>The words of the photo page.</summary>
internal static class PhotoTexts
{
    public static readonly Words ChooseFrame = new(tw: "選擇相框", en: "Choose a frame", jp: "フレームを選ぶ", kr: "프레임 선택");
    public static readonly Words Pagoda = new(tw: "小寶塔 3D", en: "Little pagoda 3D", jp: "小さな塔 3D", kr: "작은 탑 3D");
    public static readonly Words OpenSettings = new(tw: "開啟設定", en: "Open settings", jp: "設定を開く", kr: "설정 열기");
    public static readonly Words NoCamera = new(tw: "無法使用相機", en: "The camera is off", jp: "カメラを使えません", kr: "카메라를 쓸 수 없습니다");

    public static readonly Words NoCameraLine = new(
        tw: "請在設定中允許芃嵐使用相機，才能拍照打卡。",
        en: "Allow Dravun to use the camera in the settings to take photos.",
        jp: "写真を撮るには、設定でカメラの使用を許可してください。",
        kr: "사진을 찍으려면 설정에서 카메라 사용을 허용해 주세요.");

    public static readonly Words Saved = new(tw: "已存入相簿", en: "Saved to your gallery", jp: "アルバムに保存しました", kr: "앨범에 저장했습니다");

    /// <summary>
    /// The album name is written out in all four languages and has to match PhotoShareScript.Album,
    /// the name under which photos are saved.
    /// </summary>
    public static readonly Words SavedLine = new(
        tw: "照片在相簿的 Tavrel 資料夾。", en: "Find the photo in the Tavrel album.",
        jp: "写真は Tavrel アルバムにあります。", kr: "사진은 Tavrel 앨범에 있습니다.");

    public static readonly Words NotSaved = new(tw: "照片沒有存下來", en: "The photo was not saved", jp: "写真を保存できませんでした", kr: "사진을 저장하지 못했습니다");

    /// <summary>
    /// PhotoShareScript counts a save as failed when the gallery gives back an empty path, whatever
    /// the cause, so the wording names permission as something to check and not as the certain
    /// reason.
    /// </summary>
    public static readonly Words NotSavedLine = new(
        tw: "相簿無法存入照片，請在設定中允許存取相簿後再試一次。",
        en: "The gallery did not take it. Allow Dravun to save photos in the settings and try again.",
        jp: "アルバムに保存できませんでした。設定で写真の保存を許可して、もう一度お試しください。",
        kr: "앨범에 저장하지 못했습니다. 설정에서 사진 저장을 허용한 뒤 다시 시도해 주세요.");
}
