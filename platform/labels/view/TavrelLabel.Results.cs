namespace Vusk.Tavrel.Labels;

public partial class TavrelLabel
{
    public const float ToastSeconds = 2;

    const int DoneStatus = 200;
    const int OfflineStatus = -1;

    // The toasts are numbered from 1 in this order.
    static readonly int[] NumberedFailures =
        [400, 888, 999, 1010, 1111, 1212, 3030, 3131, 5353, 5454, 5555, 8080, 9090, 9191, 9292, 9393, 9494, 9999];

    /// <summary>Tells the user how a request for the label, or for one of its content items, ended.</summary>
    public void ConsoleAfterEdit(int status, Label.Main? main = null) =>
        TavrelTips.ToastLocalize(ResultToast(status), ToastSeconds, main is null ? "標點" : "資料");

    public static string ResultToast(int status) => status switch
    {
        DoneStatus => "Toast_LabelUploadDone",
        OfflineStatus => "Toast_LabelFailedOffline",
        _ when Array.IndexOf(NumberedFailures, status) is >= 0 and var place => $"Toast_LabelFailed{place + 1}",
        _ => "Toast_LabelFailed",
    };
}
