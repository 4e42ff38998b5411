using static Vusk.Tavrel.Core.TavrelRightClick;

namespace Vusk.Tavrel.Editor;

/// <summary>The handle of one QR positioning point on the 2D map. While it is being moved it follows the middle of the screen.</summary>
public sealed class TavrelQrcodeLabel : Component
{
    const float DeleteHintSeconds = 1.5f;

    public bool isMoveQRcodeLabel;
    public SceneObject ObjView2D = null!;
    public TavrelMainCamera mainCamera = null!;
    public TavrelCore tavrelCore = null!;
    public TavrelGodMode tavrelGodMode = null!;
    public QRCodeLabel qRCodeLabel = null!;

    public void InitializedLabel()
    {
        ObjView2D.Get<Canvas>()?.WorldCamera = mainCamera.Cam2D;
        instances?.Btn_Close.OnClick.AddListener(static () => TavrelGesture.LockTouch = false);
    }

    /// <summary>A long press offers to move or delete the point.</summary>
    public void RightClickEvent()
    {
        if (!instances)
            return;
        ButtonStatus(true, true);
        CreateButtons(
        [
            new ButtonAttibutes("編輯 & 移動", () =>
            {
                instances.Btn_Close.OnClick.Invoke();
                OnEditQRcode();
            }, true),
            new ButtonAttibutes("刪除", () => TavrelTips.ToastLocalize("Toast_LabelDeleteDoubleClick", DeleteHintSeconds), () =>
            {
                tavrelGodMode.DeleteQRcodeLabel(qRCodeLabel);
                Close();
            }, false, true),
        ], true);
    }

    public void OnEditQRcode()
    {
        tavrelGodMode.CancelMove();
        DetectTouchMovement.CameraMoveImmediately(Transform.Position);
        isMoveQRcodeLabel = true;
        tavrelGodMode.Panel_MoveQRcode?.Show();
        tavrelGodMode.currentMoveQRcode = this;
        tavrelGodMode.StartMoveQrcode();
    }

    protected override void OnLateUpdate()
    {
        EditorHandles.KeepSize(ObjView2D);
        // The handle turns with its point; its id stays upright on the screen.
        ObjView2D.Child("Handle/ID")?.Transform.LocalEulerAngles = new Vector3(0, 0, Transform.EulerAngles.Y);
        if (!isMoveQRcodeLabel || mainCamera.Cam2D is not { } cam2D)
            return;

        tavrelCore.BaseMap.Get<BoxCollider>()?.Enabled = true;
        var ray = cam2D.ScreenPointToRay(new Vector2(Screen.Width / 2, Screen.Height / 2));
        if (Physics.Raycast(ray, out var hit))
            Transform.Position = new Vector3(hit.Point.X, Numbers.ToFloat(qRCodeLabel.height), hit.Point.Z);
        Transform.EulerAngles = new Vector3(0, qRCodeLabel.Rotation, 0);
    }
}
