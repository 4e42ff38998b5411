namespace Dravun.Location;

/// <summary>
/// What the two beacon pages share: the list from the back-end and the pop-up with a beacon's message, its picture, a
/// link and the way into the guide. The pop-up is armed at start; any of its buttons disarms it and the page's own
/// thirty-second clock arms it again.
/// </summary>
public abstract class BeaconPopUpPage : Component
{
    public const float RearmSeconds = 30;

    public static readonly Words NetworkMessage = new(
        tw: "網路狀態異常", en: "network status abnormality", jp: "ネットワーク状態の異常", kr: "비정상적인 네트워크 상태");

    public SceneObject BLEPopUpUI = null!;
    public TextView Minortext = null!;
    public PictureView ri = null!;
    public SceneObject functionbtn = null!;
    public SceneObject guidebtn = null!;

    public BeaconList list = new();
    public bool isiBeaconTrigger;
    public float restdetecttimer;
    public string beacondetecturl = "";

    // The picture on show, which is fetched once while its beacon stays shown.
    string shownPicture = "";

    public string[] messages => list.messages;

    public string[] minors => list.minors;

    public string[] uuids => list.uuids;

    /// <summary>The guide button: into the platform's project list.</summary>
    public void OnPopUpButtonClick()
    {
        isiBeaconTrigger = true;
        SceneLoader.Load(AppScenes.ProjectList);
    }

    public void OnPopUpButtonClick_Link()
    {
        isiBeaconTrigger = true;
        if (beacondetecturl is not ("null" or ""))
            Device.OpenUrl(beacondetecturl);
    }

    public void OnPopUpButtonClick_Back()
    {
        isiBeaconTrigger = true;
        BLEPopUpUI.Hide();
        shownPicture = "";
    }

    /// <summary>Asks for the list once, when the page starts.</summary>
    protected async Task LoadList()
    {
        var reply = await TourRequest.Service("select.php").CheckToken("token").Send();
        if (reply is null)
        {
            // The request logged the error.
            BLEPopUpUI.Show();
            Minortext.Text = NetworkMessage;
            functionbtn.Hide();
            guidebtn.Hide();
            return;
        }

        list = BeaconList.Read(reply);
    }

    /// <summary>Shows record <paramref name="record"/>; a later match in the same frame overwrites an earlier one.</summary>
    protected void PopUp(int record, bool showsGuide)
    {
        BLEPopUpUI.Show();
        Minortext.Text = list.messages[record];
        beacondetecturl = list.url[record];
        functionbtn.SetActive(list.url[record] != "null");
        if (showsGuide)
            guidebtn.SetActive(list.isguide[record] != "0");

        var picture = list.pictureurl[record];
        if (picture == "null")
        {
            ri.SceneObject.Hide();
            shownPicture = "";
        }
        else
        {
            ri.SceneObject.Show();
            if (picture != shownPicture)
            {
                shownPicture = picture;
                StartTask(() => ri.Load(picture));
            }
        }
    }

    /// <summary>The clock runs from the page's start whatever the pop-up does.</summary>
    protected void Rearm()
    {
        restdetecttimer += Time.Delta;
        if (restdetecttimer > RearmSeconds)
        {
            restdetecttimer = 0;
            isiBeaconTrigger = false;
        }
    }
}
