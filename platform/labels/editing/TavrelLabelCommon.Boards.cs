/*
 * Edits one text or link in a dialog and keeps the result in the label's item list, marked for
 * upload. EditBoard loads the fields and remembers the item in currentBoardEdit, where null means
 * a new one. EndEditBoard then saves through KeepBoard, or drops the input, and closes the dialog.
 * Nothing is sent from here.
 */
namespace Vusk.Tavrel.Labels;

// The board editor, in which one text or link is written.
public partial class TavrelLabelCommon
{
    public PanelTween? Panel_BoardEditor;
    public InputField? IF_Header;
    public InputField? IF_Text;
    public Toggle? ToggleLink;
    public Button? Btn_Send;

    Label.Main? currentBoardEdit;

    public void AddNewLabelMain() => EditBoard(null);

    public void AddNewMainText() => EditBoard(null);

    /// <summary>Opens the editor on an item, or with null on a new one. A text cannot become a link, nor a link a text.</summary>
    public void EditBoard(Label.Main? main)
    {
        Panel_BoardEditor?.Open();
        currentBoardEdit = main;
        IF_Header?.Text = WithoutLastBreaks(main?.Header);
        // A new board passes this test too, since its media type reads as null. For a picture,
        // video or music item only the header is loaded.
        if (main?.mediaType is null or "text" or "link")
        {
            var isLink = main?.mediaType == "link";
            IF_Text?.Text = WithoutLastBreaks(isLink ? main?.Link : main?.Text);
            ToggleLink?.IsOn = isLink;
            ToggleLink?.Interactable = main is null;
        }
        // Sets the button for the values just loaded; it stays blocked until header and text are
        // both filled.
        BlockSendButtonWhenEmptyMessage(Btn_Send);
    }

    public void BlockSendButtonWhenEmptyMessage(Button? button) =>
        button?.Interactable = (IF_Header?.Text).HasText() && (IF_Text?.Text).HasText();

    public void EndEditBoard(bool isSave)
    {
        if (isSave)
        {
            // Must be read before KeepBoard, which sets currentBoardEdit to null.
            var isNew = currentBoardEdit is null;
            KeepBoard((IF_Header?.Text).CleanedForLabel(), (IF_Text?.Text).CleanedForLabel());
            controller?.ReloadData();
            if (isNew)
                controller?.ShowLastRow();
        }
        // The fields are cleared after a cancel as well.
        IF_Header?.Text = "";
        IF_Text?.Text = "";
        Panel_BoardEditor?.Close();
    }

    static string? WithoutLastBreaks(string? text) => text?.TrimEnd('\r', '\n');

    void KeepBoard(string header, string text)
    {
        var item = currentBoardEdit ?? AppendItem();
        if (ToggleLink?.IsOn == true)
            item.temp_link = currentBoardEdit is null ? text.Trim() : text;
        else
            item.temp_text = text.Trim();
        item.temp_header = header.Trim();
        item.isPrepareUpload = true;
        currentBoardEdit = null;
    }

    Label.Main AppendItem()
    {
        // NewItemId makes the upload add this item instead of updating one.
        var item = new Label.Main { id = NewItemId, isPrepareUpload = true };
        Items.Add(item);
        return item;
    }
}
