namespace Vusk.Tavrel.Core;

public sealed partial class TavrelLayer
{
    const float GlideSeconds = 0.66f;

    /// <summary>Brings a label into view in the way of the current view mode, and closes the panel.</summary>
    public void NavigateTo(Label label)
    {
        if (label.obj)
            BringIntoView(label);
        Btn_Back.OnClick.Invoke();
    }

    void BringIntoView(Label label)
    {
        var position = label.obj!.Transform.Position;
        if (TavrelCore.viewMode == ViewMode.Mode2D)
            DetectTouchMovement.StartCameraSmoothMove(position, GlideSeconds);
        else if (TavrelCore.viewMode == ViewMode.Mode360)
            G_Labels.panoramaCreater.LookAtLabel(label);
        else if (TavrelCore.viewMode == ViewMode.ModeAR)
            G_Labels.navSystem.ClickLandmark(label);
    }
}
