/*
 * Shows one treasure map in the menu and passes the visitor's choice on. Fill copies the map's
 * values into the fields and OnCall draws from those fields, so Fill comes first. A tap leaves the
 * id and badge address in the preference store and opens the play scene, while the exchange button
 * hands the id to the exchange panel.
 */
namespace Dravun.Location;

/// <summary>A treasure map in the menu: its picture, name and progress, or the button to exchange its prize.</summary>
public sealed class ButtonGPSGame : Component
{
    public string mapbutton_id = "";
    public string mapbutton_name = "";
    public string mapbutton_imgurl = "";
    public string mapbutton_badgeurl = "";
    public string mapbutton_type = "";
    public string mapbutton_total = "";
    public string mapbutton_pass = "";
    public string mapbutton_award = "";
    public string mapbutton_exchanged = "";

    public PictureView ri = null!;
    public TextView name_text = null!;
    public TextView level_text = null!;
    public SceneObject leveldiv = null!;
    public SceneObject exchangebutton = null!;
    public TextView exchangebutton_text = null!;
    public SceneObject? exchangePanel;
    public SceneObject? GPSGameMenuPanel;

    /// <summary>
    /// The values match by position and the targets are all strings, so a swapped pair would still
    /// compile.
    /// </summary>
    public void Fill(TreasureMap map) =>
        (mapbutton_id, mapbutton_name, mapbutton_imgurl, mapbutton_badgeurl, mapbutton_type, mapbutton_total, mapbutton_pass,
            mapbutton_award, mapbutton_exchanged) =
        (map.Id, map.Name, map.PictureUrl, map.BadgeUrl, map.Type, map.Total, map.Passed, map.Award, map.Exchanged);

    public void OnCall()
    {
        if (mapbutton_imgurl.Length > 0)
            StartTask(async () => await ri.Load(mapbutton_imgurl));

        name_text.Text = mapbutton_name;
        // The counts are compared as text, and only the exact text "false" counts as not yet
        // exchanged. Total "5", passed "5", an award and "false" give the exchange button.
        var canExchange = mapbutton_total == mapbutton_pass && mapbutton_award.Length > 0 && mapbutton_exchanged == "false";
        if (canExchange)
        {
            exchangebutton_text.Text = HuntTexts.Exchange;
        }
        else if (mapbutton_total != mapbutton_pass)
        {
            level_text.Text = mapbutton_pass + "  /  " + mapbutton_total;
        }
        else
        {
            // Here the counts are equal, so an award that is present has an exchanged text other
            // than "false".
            level_text.Text = mapbutton_award.Length == 0 ? HuntTexts.Completed : HuntTexts.Redeemed;
        }

        leveldiv.SetActive(!canExchange);
        exchangebutton.SetActive(canExchange);
    }

    public void OnButtonClick()
    {
        Preferences.SetString("GPSARGameID", mapbutton_id);
        Preferences.SetString("GPSARGameIDmapBadgeUrl", mapbutton_badgeurl);
        // Ends a picture load that OnCall may have left running.
        StopTasks();
        SceneLoader.Load(AppScenes.TreasureHuntPlay);
    }

    public void OnExchangePanelOpen()
    {
        exchangePanel?.Show();
        // Without a menu panel, or without its ExangeScript, nothing is assigned.
        GPSGameMenuPanel?.Get<ExangeScript>()?.travel_id = mapbutton_id;
    }

    protected override void OnStart() => Transform.LocalScale = Vector3.One;
}
