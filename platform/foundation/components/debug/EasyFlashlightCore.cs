namespace Vusk.Tavrel.Foundation;

/// <summary>Switches the device's torch, through one torch service that all instances share.</summary>
public sealed class EasyFlashlightCore : Component
{
    public static TorchService? androidFlashlightUtils;

    public static void Init() => androidFlashlightUtils ??= new TorchService(Device.Torch);

    /// <summary>True when the torch is on.</summary>
    public static bool Open_flashlight()
    {
        Init();
        return androidFlashlightUtils!.Open();
    }

    public static void Close_flashlight()
    {
        if (androidFlashlightUtils is not { } service)
            return;
        service.Close();
        androidFlashlightUtils = null;
    }

    public static bool Does_device_have_flashlight()
    {
        Init();
        return androidFlashlightUtils!.IsSupportFlashlight();
    }

    public void OpenFlashlight(bool isOpen)
    {
        if (isOpen)
            Open_flashlight();
        else
            Close_flashlight();
    }

    protected override void OnStart() => Init();

    /// <summary>The device's torch, as the component asks of it.</summary>
    public sealed class TorchService(ITorch torch)
    {
        public bool Open() => torch.Switch(true);

        public void Close() => torch.Switch(false);

        public bool IsSupportFlashlight() => torch.IsSupported;
    }
}
