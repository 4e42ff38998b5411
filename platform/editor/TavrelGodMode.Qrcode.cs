namespace Vusk.Tavrel.Editor;

// Placing the map's QR positioning points. Saving and deleting them would need the privileged sign-in, so the
// edited values stay on this device.
public sealed partial class TavrelGodMode
{
    const float DeviceOnlySeconds = 2;
    internal const string IdPath = "TopView/Handle/ID";

    public SceneObject? IndoorMap;
    public SceneObject? Btn_CreateQRcode;
    public SceneObject? Btn_PnrmMode;
    public SceneObject? Btn_ProjectCustom;
    public TavrelQrcodeLabel pf_Qrcode2D = null!;
    public SceneObject? Panel_MoveQRcode;
    public TavrelQrcodeLabel? currentMoveQRcode;
    public InputField? IF_QR_Rotation;
    public InputField? IF_QR_Height;
    public Slider? Slider_QR_Rotation;

    SceneObject HandleParent => pf_Qrcode2D.SceneObject.Parent!;

    /// <summary>The QR tool's switch: a handle for each point of the current map while it is on.</summary>
    public void CreateQRcodeLabel(bool isOn)
    {
        CancelMove();
        DestroyQRcodeLabel();
        editedMap = TavrelCore.currentMap;
        if (!isOn || TavrelCore.currentMap is not { qrcodes.Count: > 0 } map)
            return;
        if (TavrelCore.viewMode != ViewMode.Mode2D)
            core.Change2DView();

        foreach (var point in map.qrcodes)
        {
            var handle = pf_Qrcode2D.SceneObject.CopyUnder(HandleParent).Require<TavrelQrcodeLabel>();
            handle.SceneObject.Show();
            handle.Transform.LocalScale = Vector3.One;
            handle.Transform.LocalEulerAngles = new Vector3(0, point.Rotation, 0);
            (handle.qRCodeLabel, handle.tavrelCore, handle.mainCamera, handle.tavrelGodMode) = (point, core, core.mainCamera, this);
            handle.InitializedLabel();
            handle.SceneObject.Child(IdPath)?.GetInChildren<TextView>()?.Text = Numbers.Text(point.id);
            handle.Transform.LocalPosition = point.Location;
        }
    }

    public void ChangeQrcodeAngle()
    {
        if (currentMoveQRcode is not { } handle)
            return;
        var degrees = Numbers.ToFloat(IF_QR_Rotation?.Text);
        handle.qRCodeLabel.temp_rotation = degrees;
        Slider_QR_Rotation?.SetSilently(degrees);
    }

    public void ChangeQrcodeAngleSlider()
    {
        if (currentMoveQRcode is not { } handle || Slider_QR_Rotation is null)
            return;
        handle.qRCodeLabel.temp_rotation = Slider_QR_Rotation.Value;
        IF_QR_Rotation?.SetSilently(Numbers.Text(handle.qRCodeLabel.Rotation, "F1"));
    }

    public void ChangeQrcodeHeight()
    {
        if (currentMoveQRcode is { } handle)
            handle.qRCodeLabel.temp_height = Numbers.ToFloat(IF_QR_Height?.Text);
    }

    /// <summary>Ends an edit. A cancelled one puts the handle back at the stored values and leaves the point as it was.</summary>
    public void EndMoveLabel(bool save)
    {
        if (currentMoveQRcode is not { } handle)
            return;
        handle.isMoveQRcodeLabel = false;
        IF_QR_Rotation?.Blur();
        IF_QR_Height?.Blur();
        Panel_MoveQRcode?.Hide();
        core.BaseMap.Get<BoxCollider>()?.Enabled = false;
        var record = handle.qRCodeLabel;
        if (save)
        {
            UpdateQRcodeLabel(record, saved =>
            {
                if (!saved)
                    return;
                SetQRLabelPosition(record);
                currentMoveQRcode = null;
            });
            return;
        }

        (record.temp_rotation, record.temp_height) = (null, null);
        PutBack(handle);
        currentMoveQRcode = null;
    }

    /// <summary>Drops a move that is still open. A saved one keeps its values.</summary>
    internal void CancelMove()
    {
        if (currentMoveQRcode is { isMoveQRcodeLabel: true })
            EndMoveLabel(false);
    }

    public void StartMoveQrcode()
    {
        if (currentMoveQRcode is not { } handle)
            return;
        var record = handle.qRCodeLabel;
        IF_QR_Rotation?.SetSilently(record.rotation ?? "");
        Slider_QR_Rotation?.SetSilently(Numbers.ToFloat(record.rotation));
        IF_QR_Height?.SetSilently(record.height ?? "");
    }

    /// <summary>Would remove the point on the back-end, which needs the privileged sign-in.</summary>
    public void DeleteQRcodeLabel(QRCodeLabel record) => ToastDeviceOnly();

    void DestroyQRcodeLabel()
    {
        foreach (var child in HandleParent.Children.ToArray())
        {
            if (child != pf_Qrcode2D.SceneObject)
                child.Destroy();
        }
    }

    /// <summary>Seats the point's scene object at the handle's pose, and the handle at the record's place.</summary>
    void SetQRLabelPosition(QRCodeLabel record)
    {
        if (currentMoveQRcode is not { } handle)
            return;
        handle.SceneObject.SetParent(null);
        if (IndoorMap)
            handle.Transform.EulerAngles = IndoorMap.Transform.LocalEulerAngles + new Vector3(0, record.Rotation, 0);
        if (record.obj)
        {
            record.obj.Transform.Position = handle.Transform.Position;
            record.obj.Transform.Rotation = handle.Transform.Rotation;
        }
        handle.SceneObject.SetParent(HandleParent, keepWorldPose: false);
        handle.Transform.LocalPosition = record.Location;
    }

    // A cancelled edit moved nothing but the handle.
    void PutBack(TavrelQrcodeLabel handle)
    {
        handle.Transform.LocalEulerAngles = new Vector3(0, handle.qRCodeLabel.Rotation, 0);
        handle.Transform.LocalPosition = handle.qRCodeLabel.Location;
    }

    /// <summary>Would send the edited point to the back-end; the values stay on this device.</summary>
    void UpdateQRcodeLabel(QRCodeLabel record, Action<bool> callback) => ToastDeviceOnly();

    static void ToastDeviceOnly() => TavrelTips.ToastLocalize("Toast_EditorDeviceOnly", DeviceOnlySeconds);
}
