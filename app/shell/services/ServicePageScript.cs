/*
 * Answers the service page's buttons. Bus opens and closes a panel in place; the other buttons
 * build an address and open it. Search pages go through OpenSearch and dashboards through
 * OpenDashboard, so each handler names only its page or setting.
 */
namespace Dravun.Shell;

/// <summary>The service page: each button opens a web page of the county or a public dashboard.</summary>
public sealed class ServicePageScript : Component
{
    public SceneObject ServiceBusPanel = null!;

    /// <summary>A backdrop for layouts that show web pages in place.</summary>
    public SceneObject? WebPageBG;

    /// <summary>
    /// Read anew at each tap, so it follows the current sign-in. Escaping keeps the identifier a
    /// single query value: "a&amp;b" becomes "a%26b" instead of starting a second parameter.
    /// </summary>
    static string UserID => Uri.EscapeDataString(SignIn.UserID);

    public void OnBUS() => ServiceBusPanel.Show();

    public void OnBusBack() => ServiceBusPanel.Hide();

    /// <summary>
    /// Does nothing in a layout that leaves WebPageBG unset.
    /// </summary>
    public void OnBackCallCloseWebView() => WebPageBG?.Hide();

    public void OnBUSNear() => OpenSearch("nearByBusStop.html?UserID=" + UserID);

    public void OnBUSQuery() => OpenSearch("queryRoute.html");

    public void OnBUSCollect() => OpenSearch("collect.html?UserID=" + UserID);

    public void OnBUSY01() => OpenSearch("routeBusResult.html?value=Y01");

    public void OnBUSY02() => OpenSearch("routeBusResult.html?value=Y02");

    public void OnBUS701() => OpenSearch("routeBusResult.html?value=701");

    public void OnTrain() => OpenSearch("queryTR.html");

    public void OnHRT() => OpenSearch("queryTHSR.html");

    public void OnTDX() => Device.OpenUrl(TourSite.ServiceUrl("/DravunRoaming/TDX/transfer.html"));

    /// <summary>
    /// The language is fixed to tw here, whatever the visitor has chosen in the application.
    /// </summary>
    public void OnCarShare() => TourSite.Open("/App/CarSharing?Lang=tw");

    public void OnHowToDravun() => TourSite.Open("/App/TrafficInfo?Lang=tw");

    public void OnPark() => OpenDashboard("ParkingDashboard");

    public void OnAskStation() => OpenDashboard("InformationStationDashboard");

    public void OntourCenter() => OpenDashboard("VisitorCentreDashboard");

    public void OnWC() => OpenDashboard("ToiletDashboard");

    public void OnAccessiblePharmacy() => OpenDashboard("PharmacyDashboard");

    public void OnFirstAidResponsibilityHospital() => OpenDashboard("HospitalDashboard");

    /// <summary>
    /// The page argument may carry its own query, because it is appended last.
    /// </summary>
    static void OpenSearch(string page) => Device.OpenUrl(TourSite.ServiceUrl("/DravunRoaming/DravunServiceSearch/html/" + page));

    /// <summary>
    /// Takes the name of a setting, not the dashboard's identifier itself. Trimming lets
    /// DashboardUrl be configured with or without a closing slash.
    /// </summary>
    static void OpenDashboard(string idSetting) =>
        Device.OpenUrl($"{Settings.Get("DashboardUrl").TrimEnd('/')}/apps/dashboards/{Settings.Get(idSetting)}");
}
