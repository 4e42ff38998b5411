/*
 * Holds button labels as Words, so each label resolves to the visitor's language whenever it is
 * converted to a string.
 */
namespace Dravun.Shell;

/// <summary>The buttons that many pages have.</summary>
static class CommonTexts
{
    public static readonly Words Ok = new(tw: "確定", en: "OK", jp: "OK", kr: "확인");
    public static readonly Words Cancel = new(tw: "取消", en: "Cancel", jp: "キャンセル", kr: "취소");
    public static readonly Words Save = new(tw: "儲存", en: "Save", jp: "保存", kr: "저장");
}
