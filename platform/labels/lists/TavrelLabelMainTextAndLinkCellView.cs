namespace Vusk.Tavrel.Labels;

/// <summary>One text or link of a label, with the actions that edit mode offers on it.</summary>
public sealed partial class TavrelLabelMainTextAndLinkCellView : Component
{
    /// <summary>What a text row needs beside its text: the header, the padding and the gap to the next row.</summary>
    public const float TextMargin = 191;
    public const float LinkHeight = 175;

    const int LongestText = 9999;
    const int LongestLink = 50;
    const float ToastSeconds = 2;

    public Label.Main? data;
    public TavrelLabelCommon? tavrelLabelCommon;

    public SceneObject G_Text = null!;
    public TextView Header = null!;
    public TextView text = null!;
    public Button Btn_Edit = null!;
    public Button Btn_Remove = null!;

    public Button Btn_Hyperlink = null!;
    public TextView link = null!;
    public SceneObject OpenIcon = null!;
    public Button Btn_EditLink = null!;
    public Button Btn_RemoveLink = null!;

    /// <summary>Fills the row, and stores in the item the height that it needs at that width.</summary>
    public void SetData(Label.Main main, float width, TavrelLabelCommon? panel)
    {
        (data, tavrelLabelCommon) = (main, panel);
        var kind = main.isPrepareDelete ? "" : main.mediaType;
        G_Text.SetActive(kind == "text");
        Btn_Hyperlink.SceneObject.SetActive(kind == "link");
        main.cellSize = 0;
        if (kind == "text")
        {
            (Header.Text, text.Text) = (main.Header, main.Text.CutTo(LongestText));
            var inner = width - G_Text.Require<LayoutGroup>().Padding.Horizontal;
            var actions = Btn_Edit.SceneObject.Active ? 2 * ContentListLayout.ActionSize : 0;
            var header = Header.MeasureHeight(inner - actions);
            main.cellSize = text.MeasureHeight(inner) + TextMargin + MathF.Max(0, header + ContentListLayout.HeaderGap - ContentListLayout.HeaderHeight);
        }
        else if (kind == "link")
        {
            link.Text = main.Header.CutTo(LongestLink);
            main.cellSize = LinkHeight;
        }
    }

    public void SetEdit(bool edit)
    {
        foreach (var action in (ReadOnlySpan<Button>)[Btn_Edit, Btn_Remove, Btn_EditLink, Btn_RemoveLink])
            action.SceneObject.SetActive(edit);
        OpenIcon.SetActive(!edit);
    }

    public void EditText() => tavrelLabelCommon?.EditBoard(data);

    public void EditLink() => EditText();

    /// <summary>The item stays in its timeline, marked, until the panel saves.</summary>
    public void RemoveText()
    {
        data?.isPrepareDelete = true;
        tavrelLabelCommon?.controller?.ReloadData();
    }

    public void RemoveLink() => RemoveText();

    public void Hyperlink() => Hyperlink(data?.Link);

    public void Hyperlink(string? url)
    {
        if (string.IsNullOrEmpty(url) || tavrelLabelCommon?.IsEditing == true)
            return;
        if (TavrelCore.viewMode != ViewMode.ModeAR || TavrelSettingConfig.ArToUrl)
            TavrelSetting.OpentheUrlCustom(url);
        else
            TavrelTips.ToastLocalize("Toast_LabelARToURL", ToastSeconds);
    }
}
