namespace Dravun.Tours;

// Deleting the tour, directions along it and the way back to its list.
public sealed partial class ViewMyTourScript
{
    const string DirectionsPath = "/maps/dir/";

    public WaitingPopUps popUps = null!;

    /// <summary>The list that opened the page, which is reloaded on the way back.</summary>
    public SceneObject? PanelSelcetTourCollection;

    public SceneObject? PanelTourArrangeList;

    public void OnDeletTour()
    {
        if (tour_id.Length > 0)
            StartTask(DeleteCustomTourSendPostRequest);
    }

    public void OnStartGoogleNavigation() => Device.OpenUrl(DirectionsUrl(Settings.Get("WebMapUrl"), ShownCells().Select(cell => cell.POI_address)));

    public void OnBack()
    {
        ClearTour();
        SceneObject.Hide();
        if (isCustomPageForArrangePanel && PanelTourArrangeList)
            PanelTourArrangeList.Require<ArrangeListScript>().OnCall();

        if (PanelSelcetTourCollection)
            PanelSelcetTourCollection.Require<NewTourCustomizeScript>().OnCall();
    }

    /// <summary>The web map's directions through every address in turn, each one path segment.</summary>
    public static string DirectionsUrl(string host, IEnumerable<string> addresses) =>
        host.TrimEnd('/') + DirectionsPath + string.Concat(addresses.Select(address => Uri.EscapeDataString(address) + "/"));

    async Task DeleteCustomTourSendPostRequest()
    {
        var reply = await popUps.During(() => CustomTourService.Send("delete_custom_tour.php", request => request
            .Account().Field("id", tour_id).PersonalToken()));
        if (reply is not null)
            popUps.Succeed(CustomTourTexts.Deleted, OnBack);
    }
}
