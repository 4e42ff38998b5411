/*
 * Searches and filters the second half's pins and lists, and opens a spot by its name. Names are
 * looked up on the scene objects through PinNamed, an exact one before a partial one. A chosen
 * township is only remembered until OnSiftPanelEnter applies it. The pins are the same objects
 * that the live half filters, so a call to hideroot here acts on its pins too.
 */
namespace Dravun.Location;

public sealed partial class TourDravunGPSScript
{
    const float HideDelaySeconds = 0.5f;

    public InputField searchIF = null!;
    public SceneObject searchscrollview = null!;

    /// <summary>Stands in the 500 panel while none of its items is shown.</summary>
    public SceneObject nothingFound = null!;

    /// <summary>The code of the chosen township; empty for all.</summary>
    public string shiftkeyword { get; private set; } = "";

    public void OnSearchButton()
    {
        foreach (var item in searchpin)
            item.SceneObject.SetActive(Holds(item.title_name, searchIF.Text));

        searchscrollview.SetActive(searchIF.Text.Length > 0);
    }

    public void OnSearchDirectOpen(string searchtext)
    {
        isblockray = false;
        if (PinNamed(searchtext) is { } found)
        {
            OnSetPinInfo(found.SceneObject);
            searchIF.Text = found.pin_name;
            OM.SetPosition(found.Longitude, found.Latitude);
            Select(found);
        }
        else
        {
            // Without a match the selection marks are cleared and the map stays where it is.
            pin.ForEach(other => other.isSelect = false);
        }

        searchscrollview.Hide();
    }

    /// <summary>
    /// Choosing the same code twice in a row clears it again, and the empty text matches every pin.
    /// </summary>
    public void OnShiftToggleSelect(string keyword) => shiftkeyword = shiftkeyword == keyword ? "" : keyword;

    public void OnSiftPanelEnter()
    {
        foreach (var spot in pin)
            spot.hideroot(Holds(spot.pin_cityid, shiftkeyword));
        minilabel.CloseIfPinHidden();

        // A township whose zoom is not above 0 keeps the map's present zoom.
        if (Township.WithCode(shiftkeyword) is { } township)
            OM.SetPositionAndZoom(township.longitude, township.latitude, township.zoom > 0 ? township.zoom : OM.Zoom);

        SimpleClickAddCloseSelf(SiftPanel);
    }

    public void OnDravun500Search(InputField nif) => Show500Items(item => Holds(item.title_name, nif.Text));

    public void OnDravun500ClassifyBtn(string st) => Show500Items(item => Holds(item.typename, st));

    public void OnDravun500InfoOpen(string st)
    {
        if (PinNamed(st) is not { } found)
            return;

        OnSetPinInfo(found.SceneObject);
        TourDravun_PanelInfoScript.Open(PanelInfo, found.pin_id);
    }

    /// <summary>
    /// Keeps the pins whose object name contains the text and hides the others. The list is read
    /// after the wait, so pins added meanwhile count too.
    /// </summary>
    public async Task hidemappin(string st)
    {
        await Wait.Seconds(HideDelaySeconds);
        foreach (var spot in pin)
            spot.hideroot(Holds(spot.SceneObject.Name, st));
        minilabel.CloseIfPinHidden();
    }

    // A whole name wins, or a spot could never be opened once a later one had its name within a longer one.
    PinInfoScript? PinNamed(string text) =>
        pin.FindLast(spot => spot.SceneObject.Name == text) ?? pin.FindLast(spot => Holds(spot.SceneObject.Name, text));

    /// <summary>
    /// Judges the whole list anew on each call, so a search and a category never combine; an empty
    /// text shows all items.
    /// </summary>
    void Show500Items(Func<ButtonForDravun500, bool> isShown)
    {
        foreach (var item in dravun500btn)
            item.SceneObject.SetActive(isShown(item));

        nothingFound.SetActive(!dravun500btn.Exists(item => item.SceneObject.Active));
    }
}
