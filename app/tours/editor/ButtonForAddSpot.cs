namespace Dravun.Tours;

/// <summary>A collected spot that the visitor may add to the tour.</summary>
public sealed class ButtonForAddSpot : Component
{
    public string POI_id = "";
    public string POI_name = "";

    /// <summary>The spot's category code.</summary>
    public string POI_type = "";

    public string imgurl = "";

    public TextView triptitletext = null!;
    public PictureView ri = null!;
    public SceneObject selected = null!;
    public NewTourEditAddSpotScript PanelTourAddSpotCollection = null!;

    public void OnCall()
    {
        triptitletext.Text = POI_name;
        StartTask(GetTexture);
    }

    public Task GetTexture() => ri.Load(imgurl);

    public void OnButtonClick() => PanelTourAddSpotCollection.Choose(this);
}
