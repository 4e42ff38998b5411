/*
 * Writes one content item into the view's caption or text fields, chosen by its media type.
 * Setting main or editMode goes through Show, which stores both values and redraws at once through
 * setMain. A null item ends the redraw early, so the fields keep what they showed before.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>One text board or media page of a content label.</summary>
public sealed partial class TavrelLabelMain : Component
{
    Label.Main? _main;
    bool _editMode;

    public Label.Main? main { get => _main; set => Show(value, _editMode); }

    public bool editMode { get => _editMode; set => Show(_main, value); }

    public void Show(Label.Main? item, bool isEdit)
    {
        (_main, _editMode) = (item, isEdit);
        setMain();
    }

    public void setMain()
    {
        if (_main is null)
            return;
        // The item points back to the view that showed it last, and this is set even for a "link",
        // which fills no field here.
        _main.referenceMain = this;
        if (_main.mediaType is "picture" or "video" or "music")
            ShowCaption(_main);
        else if (_main.mediaType != "link")
            ShowText(_main);
    }

    void ShowCaption(Label.Main item)
    {
        if (SceneObject.Child("Shadow/G_Header/Header")?.Get<InputField>() is not { } caption)
            return;
        caption.SetSilently(item.Header);
        // The chained assignment gives both properties the same value, so the caption is editable
        // and takes hits in edit mode only.
        caption.Interactable = caption.SceneObject.Require<BoxView>().TakesHits = _editMode;
        caption.Placeholder?.Enabled = _editMode;
        caption.SceneObject.Bordered(_editMode ? Theme.OnColor : Color.Clear).Padding(_editMode ? Theme.Gap : 0);
    }

    void ShowText(Label.Main item)
    {
        SceneObject.Child("Header")?.Get<TextView>()?.Text = item.Header;
        SceneObject.Child("Content")?.Get<TextView>()?.Text = item.Text;
    }
}
