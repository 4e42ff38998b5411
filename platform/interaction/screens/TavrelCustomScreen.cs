namespace Vusk.Tavrel.Interaction;

/// <summary>The dialog of a flow with a select, a cancel and a back button.</summary>
public sealed class TavrelCustomScreen : CustomScreenBase
{
    public PanelTween? panel_CustomScreen;

    protected override PanelTween? Panel => panel_CustomScreen;
}
