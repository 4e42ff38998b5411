namespace Vusk.Tavrel.Interaction;

/// <summary>The dialog of a flow that also offers a column of choices, each running its own flow.</summary>
public sealed class TavrelCustomScreenMultiButton : CustomScreenBase
{
    public PanelTween? panel_CustomScreenMultiButton;

    /// <summary>The template of the choices; its child "Text" is the caption.</summary>
    public Button Btn_Selector = null!;

    protected override PanelTween? Panel => panel_CustomScreenMultiButton;

    public override void CreateCustomScreen(Interact.Screen? screen)
    {
        base.CreateCustomScreen(screen);
        if (screen is null)
            return;
        var template = Btn_Selector.SceneObject;
        template.Parent?.DestroyChildren(except: child => child == template);
        foreach (var choice in screen.selecter_buttons)
        {
            var copy = template.CopyUnder(template.Parent);
            copy.Child("Text")?.Get<TextView>()?.Text = choice.text;
            copy.Show();
            copy.Require<Button>().OnClick.AddListener(() => interactManager?.PlayInteract(choice.on_click));
        }
    }

    protected override void BeforeCancel(Interact.Screen screen) =>
        Log.Debug("screen.false_button.is_hidden: " + (screen.false_button?.is_hidden == true ? "True" : "False"));
}
