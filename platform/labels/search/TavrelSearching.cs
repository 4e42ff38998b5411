namespace Vusk.Tavrel.Labels;

/// <summary>The search sheet: each change of its field lists the open map's labels that match.</summary>
public sealed class TavrelSearching : Component
{
    public InputField iF_SearchBar = null!;
    public TavrelSearchingResultController controller = null!;

    /// <summary>Says that no label matches, or that the map has none.</summary>
    public TextView Txt_NoMatch = null!;
    public PanelTween tween = null!;

    public void OnSearching(string text)
    {
        var found = TavrelSearchingResultController.MatchingLabels(text.Trim());
        controller.LoadData2(found);
        Txt_NoMatch.SceneObject.SetActive(found.Count == 0);
    }

    public void Open()
    {
        controller.tavrelLabelCommon = TavrelCategory.label2D?.OfType<TavrelLabelCommon>().FirstOrDefault();
        tween.Open();
        OnSearching(iF_SearchBar.Text);
    }

    public void Close() => tween.Close();
}
