namespace Dravun.Tours;

/// <summary>A spot of an audio-guide list: name, address, description and picture. A tap opens its page.</summary>
public sealed class ButtonForNewSpotList : Component
{
    const string Ellipsis = "...";

    public TextView name_text = null!;
    public TextView address_text = null!;
    public TextView depiction_text = null!;
    public PictureView ri = null!;
    public NewSpot spot = new();
    public SceneObject NewSpotDetailPanel = null!;

    /// <summary>How many characters of the name fit; kept for a language without a rule of its own.</summary>
    public int labelshowtextlength = 9;

    /// <summary>The name as the cell shows it: a name that reaches the limit is cut to it.</summary>
    public static string ShortName(string name, int limit) => name.Length < limit ? name : name[..limit] + Ellipsis;

    public void Show(NewSpot shown, SceneObject detailPanel)
    {
        (spot, NewSpotDetailPanel) = (shown, detailPanel);
        OnCall();
    }

    public void OnCall()
    {
        labelshowtextlength = AppLanguage.Current switch
        {
            AppLanguage.English => 15,
            AppLanguage.Chinese or AppLanguage.Japanese or AppLanguage.Korean => 9,
            _ => labelshowtextlength,
        };
        name_text.Text = ShortName(spot.newspot_name, labelshowtextlength);
        address_text.Text = spot.newspot_address;
        depiction_text.Text = spot.newspot_depiction;
        StartTask(() => ri.Load(spot.newspot_pictureurl));
    }

    public void OnButtonClick() => NewSpotDetialScript.Open(NewSpotDetailPanel, spot.Copy());
}
