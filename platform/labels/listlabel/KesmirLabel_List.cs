namespace Vusk.Tavrel.Labels;

/// <summary>The list label: its detail panel lists the label's texts.</summary>
public sealed class KesmirLabel_List : MarkedLabel
{
    public TavrelLabelMainController? controller;

    public override void SetLabel()
    {
        base.SetLabel();
        ShowTitle();
        ShowTypeLook();
        controller?.LoadData(label.currentTimeline?.mains ?? []);
        SetViewMode(TavrelCore.viewMode);
    }

    public override void SelectLabel()
    {
        base.SelectLabel();
        OpenDetailPanel();
    }
}
