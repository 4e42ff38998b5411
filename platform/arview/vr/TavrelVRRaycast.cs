namespace Vusk.Tavrel.ArView;

/// <summary>
/// The gaze: a ray from the middle of the view, with an aim that rides on what it meets. Resting on a target long enough
/// activates it, and the marks round the aim fill meanwhile.
/// </summary>
public sealed class TavrelVRRaycast : Component
{
    public const float ActivationSeconds = 2.05f;

    /// <summary>A label's media button opens the reading copy only from further than this.</summary>
    public const float MediaButtonDistance = 1.25f;

    /// <summary>Elements whose name holds it are not seen by the gaze.</summary>
    public const string IgnoredTag = "[VR]";

    const float NothingDistance = 10;
    const float ScalePerUnit = 0.0002f / 0.35f;
    const float FieldOfView = 60;

    public bool isEnableHitUI;

    /// <summary>The aim, a child of the gaze camera.</summary>
    public Transform? Aim;

    /// <summary>Seconds over which the marks appear.</summary>
    public float defaultActiveTime = 2;

    /// <summary>Shown one after another while the gaze rests.</summary>
    public List<SceneObject> Obj_ActiveShow = [];

    public Camera? currentCamera;

    /// <summary>Seconds the gaze has rested on the present target.</summary>
    public float timer;

    readonly List<UiHit> hits = [];

    public void ShowAim(bool isShown) => Aim?.SceneObject.SetActive(isShown);

    /// <summary>Puts the aim that far along the gaze, at a size that looks the same at any distance.</summary>
    public void ControlAimDistanceAndSize(float distance)
    {
        if (Aim is null)
            return;
        Aim.LocalPosition = Aim.LocalPosition with { Z = distance };
        Aim.LocalScale = new Vector3(distance * ScalePerUnit);
    }

    /// <summary>Resting on a panorama's arrow or point moves there; anything else solid restarts the dwell.</summary>
    public void Timer(RaycastHit hit)
    {
        if (hit.SceneObject.Get<GoToNextCube>() is not { } next)
        {
            timer = 0;
            return;
        }
        timer += Time.Delta;
        if (timer < ActivationSeconds)
            return;
        next.OnClickNext.Invoke();
        Log.Info($"Gazed at {next.SceneObject}");
        timer = 0;
    }

    /// <summary>Resting on a control presses it; what is tagged to be ignored, or is no control, leaves the dwell as it is.</summary>
    public void Timer(UiHit hit)
    {
        var element = hit.Target;
        var name = element.Name;
        ShowAim(!name.Contains(TavrelVRController.HideAimTag, StringComparison.Ordinal));
        if (name.Contains(IgnoredTag, StringComparison.Ordinal))
            return;

        if (element.Get<Button>() is { } button)
        {
            var counts = name == TavrelVRController.ExitButtonName
                || (name == "Medias [NONRAYCAST]" && hit.Distance > MediaButtonDistance);
            if (!counts)
            {
                timer = 0;
            }
            else if (Dwelt())
            {
                button.OnClick.Invoke();
                Log.Info($"Gazed at {element}");
            }
        }
        else if (element.Get<Toggle>() is { } toggle)
        {
            if (Dwelt())
                toggle.IsOn = !toggle.IsOn;
        }
        else if (IsSliderPart(name))
        {
            if (SliderOf(element) is not { } slider)
                timer = 0;
            else if (Dwelt())
                Press(slider, element);
        }
    }

    protected override void OnStart()
    {
        currentCamera ??= Get<Camera>();
        currentCamera?.FieldOfView = FieldOfView;
    }

    protected override void OnEnable() => ShowAim(true);

    protected override void OnDisable() => ShowAim(false);

    protected override void OnUpdate()
    {
        ShowAim(true);
        if (currentCamera is null)
            return;

        var ray = currentCamera.ViewportPointToRay(new Vector2(0.5f));
        for (var i = 0; i < Obj_ActiveShow.Count; i++)
            Obj_ActiveShow[i].SetActive(timer > defaultActiveTime / Obj_ActiveShow.Count * i);

        if (Physics.Raycast(ray, out var hit))
        {
            ControlAimDistanceAndSize(hit.Distance);
            Timer(hit);
            return;
        }
        if (isEnableHitUI && Aim is not null)
        {
            UiRaycast.All(new Vector2(Screen.Width / 2, Screen.Height / 2), hits);

            // The list runs from the topmost down; the last is the deepest element under the aim.
            if (hits.Count > 0 && hits[^1] is { Distance: > 0 } last)
            {
                ControlAimDistanceAndSize(last.Distance);
                Timer(last);
                return;
            }
        }
        timer = 0;
        ControlAimDistanceAndSize(NothingDistance);
    }

    bool Dwelt()
    {
        timer += Time.Delta;
        if (timer < ActivationSeconds)
            return false;
        timer = 0;
        return true;
    }

    // A slider's parts: its track lies straight under it, its fill and handle one level deeper.
    static bool IsSliderPart(string name) => name is "Background [NONRAYCAST]" or "Fill [NONRAYCAST]" or "Handle";

    static NoDragSlider? SliderOf(SceneObject element) => element.Name == "Background [NONRAYCAST]"
        ? element.Parent?.Get<NoDragSlider>()
        : element.Parent?.Parent?.Get<NoDragSlider>();

    static void Press(NoDragSlider slider, SceneObject element)
    {
        var centre = new Vector2(Screen.Width / 2, Screen.Height / 2);
        var pointer = new PointerEvent { Finger = 1, Position = centre, PressPosition = centre, Over = element, Pressed = element };
        slider.OnPointerDown(pointer);
        slider.OnPointerUp(pointer);
    }
}
