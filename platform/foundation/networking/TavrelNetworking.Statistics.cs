namespace Vusk.Tavrel.Foundation;

// The endpoints outside the API, which never sign anybody in.
public sealed partial class TavrelNetworking
{
    public static void GetDataVisualization(HttpForm form, Action<TavrelDataVisualization.DataVisualizationPost?>? callback) =>
        PostDataTavrelWeb("filter/API/data/app_select.php", form, callback);

    public static void SendSelectGuideStatistics(HttpForm? form, Action<string?>? callback = null) =>
        SendStatistics("statistics/API/tool/guide.php", form, callback);

    public static void SendARNavStatistics(HttpForm? form, Action<string?>? callback = null) =>
        SendStatistics("statistics/API/tool/navigate.php", form, callback);

    static void SendStatistics(string path, HttpForm? form, Action<string?>? callback) =>
        PostDataTavrelProject(path, form is not null && login is { } user ? Sign(form, user) : form, callback);
}
