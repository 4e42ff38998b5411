namespace Vusk.Tavrel.Labels;

/// <summary>A label kind that shows as a marker and a 3D panel, and opens its type's detail panel.</summary>
public abstract partial class MarkedLabel : TavrelLabel
{
    /// <summary>The detail panel's opening.</summary>
    public PanelTween? open2DPanel;
    public Button? Btn_Back;

    /// <summary>The title where it can be edited.</summary>
    public InputField? labelType;

    /// <summary>The title on the 3D panel, or on a detail panel that is never edited.</summary>
    public TextView? Txt_labelType;
    public TextView? Txt_TopTitle;
    public Gradient? BG_ARPic;
    public PictureView? Img_ARPic;

    /// <summary>Hands this label to its type's detail panel, opens and fills that, and locks the map's gestures.</summary>
    protected void OpenDetailPanel(bool isEdit = false)
    {
        if (label.Type?.label2D is not MarkedLabel panel)
            return;
        TavrelGesture.LockTouch = true;
        panel.label = label;
        if (isEdit)
            panel.SetEditMode(true);
        panel.open2DPanel?.Open();
        panel.SetLabel();
    }

    // A flow or a QR point can switch the map under an open panel, which must not outlive its label.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ObjView2D is not null && label.Type?.label2D is MarkedLabel { IsRunning: true } panel && panel.label == label)
            panel.open2DPanel?.Close();
    }

    /// <summary>In VR a tap, or a long gaze, opens a copy of the panel to read instead: true when it did.</summary>
    protected bool GazeInVR()
    {
        if (!TavrelVRController.isVRMode)
            return false;
        TavrelPanorama.startChangePanoramaLight = false;
        tavrelCore.vrController.GazeLabel(this, 0);
        tavrelCore.G_Label.SetActive(false);
        tavrelCore.panoramaCreater.G_Arrow.SetActive(false);
        return true;
    }

    protected void CloseMinimap() => tavrelCore.Btn_MiniMap360?.IsOn = false;

    protected void ShowTitle()
    {
        var title = label.MainTitle;
        labelType?.Text = title ?? "";
        Txt_labelType?.Text = title;
        Txt_TopTitle?.Text = title;
    }

    /// <summary>Paints the icon and the panel's picture in the type's colours; the icon prefers the label's cover.</summary>
    protected void ShowTypeLook()
    {
        var type = label.Type;
        var (first, second) = type is null ? (Color.White, Color.White) : (type.Color1, type.Color2);
        Paint(BG_TopPic, first, second);
        Paint(BG_ARPic, first, second);
        Img_TopIcon?.Texture = label._mainImage ? label._mainImage : type?.image;
        Img_ARPic?.Texture = type?.image;
        Img_ARPic?.SceneObject.Show();
    }
}
