/*
 * Narrows the live half's pins and lists by a township and a search text. Setting siftkeyword
 * refilters the pins at once, while the category lists follow when OnSiftPanelEnter closes the
 * township panel. A pin has to pass both filters; a category item goes by whichever filter ran
 * last, and a search item by the text alone. Matching is by ordinal substring, so an empty text
 * lets everything through.
 */
namespace Dravun.Location;

public sealed partial class TourDravunGPSLiveDataScript
{
    public InputField IF = null!;
    public SceneObject searchscrollview = null!;
    public ScrollView searchScroll = null!;
    public SceneObject nothingFound = null!;

    /// <summary>Lies behind the search results and closes them.</summary>
    public SceneObject bgClosebtn = null!;

    /// <summary>Says what the category lists were last narrowed by.</summary>
    public TextView classifyScope = null!;

    public event Action<string>? TownshipChanged;

    /// <summary>The name of the township whose pins alone are shown; empty for all.</summary>
    public string siftkeyword
    {
        get;
        set
        {
            // Stored first, because FilterPins reads the property back.
            field = value;
            FilterPins();
            TownshipChanged?.Invoke(value);
        }
    } = "";

    public void OnSiftToggleSelect(string keyword) => siftkeyword = keyword;

    public void OnSiftPanelEnter()
    {
        var township = Township.Named(siftkeyword);
        if (township is not null)
            OM.SetPosition(township.longitude, township.latitude);

        FilterCategories(township?.ShownName ?? siftkeyword, item => Holds(item.address_name, siftkeyword));
        SimpleClickAddCloseSelf(SiftPanel);
    }

    public void OnSearchInputEnter()
    {
        FilterPins();
        FilterCategories(IF.Text, item => MatchesSearch(item.title_name, item.tag_name));
        foreach (var item in listsearchbtn)
            item.SceneObject.SetActive(MatchesSearch(item.title_name, item.tag_name));

        // Reads the flags that the loop above has just set, so it has to come after it.
        nothingFound.SetActive(!listsearchbtn.Exists(item => item.SceneObject.Active));
        ShowSearchResults(IF.Text.Length > 0);
        searchScroll.Offset = 0;
    }

    public void OnSearchScrollViewClose() => ShowSearchResults(false);

    /// <summary>
    /// Passing true shows a pin, as in FilterPins. The search list ignores the township, so a
    /// result may belong to a pin that is hidden until this call.
    /// </summary>
    public void OnForSearchInput(string id)
    {
        foreach (var marker in listOMMpin.Where(marker => marker.pin_id == id))
            marker.hideroot(true);
    }

    /// <summary>Drops the search text and the township.</summary>
    public void OnShowAll()
    {
        (IF.Text, siftkeyword) = ("", "");
        // The township setter leaves the category lists alone, so this call is what widens them
        // again.
        OnSearchInputEnter();
    }

    bool MatchesSearch(string name, string tag) => Holds(name, IF.Text) || Holds(tag, IF.Text);

    void FilterPins()
    {
        foreach (var marker in listOMMpin)
            marker.hideroot(Holds(marker.pin_address, siftkeyword) && MatchesSearch(marker.pin_name, marker.pin_tag));
        minilabel.CloseIfPinHidden();
    }

    void FilterCategories(string scope, Func<ButtonForClassify, bool> isShown)
    {
        foreach (var item in listclassifybtn)
            item.SceneObject.SetActive(isShown(item));

        classifyScope.Text = scope;
        // The label's parent is the row that also holds the show-all button, so both vanish when
        // nothing narrows the lists.
        classifyScope.SceneObject.Parent!.SetActive(scope.Length > 0);
        ShowCounts();
    }

    void ShowCounts()
    {
        foreach (var group in classifydivs.Values)
            group.ShowCount();
    }

    void ShowSearchResults(bool shown)
    {
        searchscrollview.SetActive(shown);
        bgClosebtn.SetActive(shown);
    }
}
