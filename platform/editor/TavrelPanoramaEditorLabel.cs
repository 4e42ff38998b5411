using static Vusk.Tavrel.Core.TavrelRightClick;

namespace Vusk.Tavrel.Editor;

/// <summary>
/// The handle of one panorama on the 2D map. A long press opens its steps; while the link step is open a tap adds it to
/// the edited panorama's links or takes it out of them.
/// </summary>
public sealed class TavrelPanoramaEditorLabel : Component
{
    const float DeleteHintSeconds = 1.5f;

    public bool isMove;

    /// <summary>Whether the link step is open: taps on handles then edit the links, and long presses do nothing.</summary>
    public static bool isLink;

    public SceneObject ObjView2D_Canvas = null!;
    public Button? Btn_TopIcon;
    public TavrelMainCamera mainCamera = null!;
    public TavrelCore core = null!;
    public TavrelGodMode gm = null!;
    public Panorama panorama = null!;
    public TextView? Txt_PanoramaID;
    public TextView? Txt_Angle;
    public SceneObject? Panel_Angle;

    public void InitializedLabel()
    {
        ObjView2D_Canvas.Get<Canvas>()?.WorldCamera = mainCamera.Cam2D;
        instances?.Btn_Close.OnClick.AddListener(static () => TavrelGesture.LockTouch = false);
        Txt_PanoramaID?.Text = Numbers.Text(panorama.id);
        ShowAngle();
    }

    /// <summary>Points the direction mark along the panorama's rotation, and writes it.</summary>
    public void ShowAngle()
    {
        Panel_Angle?.Transform.LocalEulerAngles = new Vector3(0, 0, -panorama.Rotation);
        Txt_Angle?.Text = Numbers.Text(panorama.Rotation, "F1");
    }

    /// <summary>In the link step, adds this panorama to the edited one's links, or takes it out.</summary>
    public void OnClick()
    {
        if (!isLink || gm.currentMovePnrm?.panorama is not { } current)
            return;
        var id = Numbers.Text(panorama.id);
        var links = current.temp_next ?? "";
        if (links.IsBlank())
        {
            current.temp_next = id;
        }
        else if (links.Split(',').Contains(id))
        {
            current.temp_next = string.Join(',', links.Split(',').Where(each => each != id));
            Log.Info($"{current.temp_next} | panoramaID: {id}");
        }
        else
        {
            current.temp_next = string.Join(',', current.Next.Append(panorama.id).Order());
        }
        gm.CreateLineLineLine();
    }

    /// <summary>A long press offers the three steps and deleting.</summary>
    public void RightClickEvent()
    {
        if (isLink || !instances)
            return;
        ButtonStatus(true, true);
        CreateButtons(
        [
            new ButtonAttibutes("改圖", () =>
            {
                instances.Btn_Close.OnClick.Invoke();
                OnEditPnrmImage();
            }, true),
            new ButtonAttibutes("改資料", () =>
            {
                instances.Btn_Close.OnClick.Invoke();
                OnEditPnrmDetail();
            }, true),
            new ButtonAttibutes("改連接", () =>
            {
                instances.Btn_Close.OnClick.Invoke();
                OnEditPnrmLink();
            }, true),
            new ButtonAttibutes("刪除", () => TavrelTips.ToastLocalize("Toast_LabelDeleteDoubleClick", DeleteHintSeconds), () =>
            {
                gm.RemovePanorama(this);
                Close();
            }, false, true),
        ], true);
    }

    public void OnEditPnrmImage()
    {
        OnEditMode();
        gm.OnPnrmLabelChangePic(this);
    }

    public void OnEditPnrmDetail()
    {
        OnEditMode();
        DetectTouchMovement.CameraMoveImmediately(Transform.Position);
        gm.OnPnrmLabelChangeDetail(this);
    }

    public void OnEditPnrmLink()
    {
        OnEditMode();
        gm.OnPnrmLabelChangeLink(this);
    }

    /// <summary>Makes this the edited panorama, starting from its stored links.</summary>
    public void OnEditMode()
    {
        gm.currentMovePnrm = this;
        panorama.temp_next = panorama.next;
    }

    protected override void OnStart() => InitializedLabel();

    protected override void OnLateUpdate()
    {
        EditorHandles.KeepSize(ObjView2D_Canvas);
        if (!isMove || mainCamera.Cam2D is not { } cam2D)
            return;

        core.BaseMap.Get<BoxCollider>()?.Enabled = true;
        var ray = cam2D.ScreenPointToRay(new Vector2(Screen.Width / 2, Screen.Height / 2));
        if (Physics.Raycast(ray, out var hit))
            Transform.Position = new Vector3(hit.Point.X, panorama.Location.Y, hit.Point.Z);
        ShowAngle();
        var local = Transform.LocalPosition;
        panorama.temp_coordinate = $"{Numbers.Text(local.X)},{Numbers.Text(local.Y)},{Numbers.Text(local.Z)}";
    }
}
