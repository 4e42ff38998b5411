using Dravun.Shell;

namespace Dravun.Desktop;

/// <summary>What the desktop says in place of a phone's own sheets.</summary>
internal static class SystemTexts
{
    public static readonly Words Share = new(tw: "分享", en: "Share", jp: "共有", kr: "공유");
    public static readonly Words Copy = new(tw: "複製", en: "Copy", jp: "コピー", kr: "복사");
    public static readonly Words Copied = new(tw: "已複製", en: "Copied", jp: "コピーしました", kr: "복사됨");

    public static readonly Words CannotOpen = new(
        tw: "無法開啟此連結", en: "This link can't be opened here", jp: "このリンクを開けません", kr: "이 링크를 열 수 없습니다");
}
