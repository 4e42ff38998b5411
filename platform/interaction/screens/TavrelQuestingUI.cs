namespace Vusk.Tavrel.Interaction;

/// <summary>The mission panel: a title and a tip with a back button, shown over or instead of the map's title.</summary>
public sealed class TavrelQuestingUI : Component
{
    const string DefaultTitle = "關卡";

    /// <summary>True while the component is enabled, which the AR photo reads; not whether the panel shows.</summary>
    public static bool isQuesting;

    public TavrelCore? tavrelCore;

    /// <summary>The map's title, which a quest may hide.</summary>
    public PanelTween? Pnl_Default;
    public PanelTween? Pnl_Mission;
    public SceneObject? G_Title;
    public SceneObject? G_Content;
    public TextView? Title;
    public TextView? Content;
    public Button? Btn_Back;

    /// <summary>Raised with true when the component is enabled and with false when it is disabled.</summary>
    public event Action<bool>? OnQuest;

    public void SetCustomQuesting(Interact.Quest? quest)
    {
        Btn_Back?.OnClick.RemoveAllListeners();
        if (quest is null)
        {
            SetDefaultQuesting();
            return;
        }
        Pnl_Mission?.Open();
        if (!quest.is_show_default_panel)
            Pnl_Default?.Close();
        Title?.Text = quest.header;
        G_Title?.SetActive(quest.is_show_title);
        SetTip(quest.text);
        if (Btn_Back is null || quest.back_button is not { } back)
            return;
        Btn_Back.SceneObject.SetActive(!back.is_hidden);
        Btn_Back.OnClick.AddListener(() => tavrelCore?.interactManager.PlayInteract(back.on_click));
    }

    /// <summary>Sets only the title. Nothing calls it yet.</summary>
    public void SetCustomQuesting(string? title) => Title?.Text = title;

    public void SetDefaultQuesting()
    {
        Title?.Text = DefaultTitle;
        G_Title?.Hide();
        Pnl_Default?.Open();
        Btn_Back?.SceneObject.Show();
    }

    /// <summary>Shows a tip, or hides its box when the tip is blank.</summary>
    public void SetTip(string? tip)
    {
        Content?.Text = tip;
        G_Content?.SetActive(tip.HasText());
        if (G_Content?.Parent is { } box)
            Layout.Force(box);
    }

    public void ExitQuesting()
    {
        Pnl_Default?.Open();
        Pnl_Mission?.Close();
    }

    protected override void OnEnable()
    {
        isQuesting = true;
        OnQuest?.Invoke(true);
    }

    protected override void OnDisable()
    {
        isQuesting = false;
        OnQuest?.Invoke(false);
    }
}
