namespace Vusk.Tavrel.Labels;

// How guides, inspections and navigation push a label into the background.
public partial class TavrelLabel
{
    const float DimmedAlpha = 0.25f;

    public virtual void ChangeInspectionStatus(bool b) => ChangeInspectionStatus(b, "");

    public virtual void ChangeInspectionStatus(string? color) => ChangeInspectionStatus(CG_2D?.Alpha == 1, color);

    public virtual void ChangeInspectionStatus(bool b, string? color)
    {
        MakePanel();
        var alpha = b ? 1 : DimmedAlpha;
        CG_2D?.Alpha = alpha;
        Present(CG_3D, alpha, isUsable: true);
    }

    /// <summary>Dims the label while a guide runs whose route does not pass it.</summary>
    public virtual void SetGuide(Guide? guide)
    {
        if (guide is not null)
            MakePanel();
        if (guide is null || guide.Labels?.Contains(label) == true)
            Present(1, isUsable: true);
        else
            Present(guide.other_label_transparency, guide.enable_other_label_interact);
    }

    /// <summary>Hides the label while navigation runs.</summary>
    public void OnNavigation(bool isEnable)
    {
        MakePanel();
        Present(isEnable ? 0 : 1, isUsable: !isEnable);
    }

    void Present(float alpha, bool isUsable)
    {
        Present(CG_2D, alpha, isUsable);
        Present(CG_3D, alpha, isUsable);
    }

    static void Present(CanvasGroup? group, float alpha, bool isUsable)
    {
        if (group)
            (group.Alpha, group.Interactable, group.TakesHits) = (alpha, isUsable, isUsable);
    }
}
