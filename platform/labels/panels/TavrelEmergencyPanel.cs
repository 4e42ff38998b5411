/*
 * Shows or dials the current map's emergency contact, and leads the visitor to labels of two fixed
 * types. LeadToTypes finds the types in the project by id and passes each to OnGetNeareatTypes,
 * which acts by view mode. In 2D and 360 views PickOne draws the label, at random if there are
 * several, while in AR the whole type goes to the navigation system. The core and navSystem fields
 * have to be set before those modes are used.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>In an emergency: whom to call, and the way to the nearest fire extinguisher or emergency exit.</summary>
public sealed class TavrelEmergencyPanel : Component
{
    const float ToastSeconds = 2;
    const float GlideSeconds = 0.66f;
    /// <summary>
    /// This and the next are the type ids that LeadToTypes compares with those in the project.
    /// </summary>
    const int FireExtinguisher = 2;
    const int Escape = 4;

    public TavrelCore core = null!;
    public KesmirNavSystem navSystem = null!;

    /// <summary>
    /// Looked up on each use, so it follows a change of map; null without a map or without its
    /// data.
    /// </summary>
    static Map.EmergencyData? Contact => TavrelCore.currentMap?.emergencyData;

    public void ShowEmergencyData()
    {
        if (Contact is { } contact)
            TavrelTips.ToastLocalize("Toast_EmergencyDataTelOpen", ToastSeconds, contact.ToString());
        else
            TavrelTips.ToastLocalize("Toast_EmergencyDataNoneData", ToastSeconds);
    }

    public void GoTel()
    {
        // Without a contact nothing happens here, not even the toast that ShowEmergencyData gives.
        if (Contact is { } contact)
            TavrelNetworking.OpenUrl("tel://" + contact.fire_inform);
    }

    public void OnGetNeareatFireExtinguisher() => LeadToTypes(FireExtinguisher);

    public void OnGetNeareatEscape() => LeadToTypes(Escape);

    public void ReadyOff() => TavrelTips.ToastLocalize("Toast_EmergencyDataReadyOff", ToastSeconds);

    public void Off() => TavrelTips.ToastLocalize("Toast_EmergencyDataOff", ToastSeconds);

    /// <summary>Brings a label of the type into view in the way of the current view mode.</summary>
    public void OnGetNeareatTypes(Type type)
    {
        Log.Info("nasSystem: " + type.name);
        // A type without a pool counts as one with no labels.
        var views = type.pool?.Children.ToList() ?? [];
        switch (TavrelCore.viewMode)
        {
            // PickOne shows its toast while this guard is evaluated. If it returns null, no other
            // case fits the mode and the switch ends there.
            case ViewMode.Mode2D when PickOne(type, views) is { } view:
                DetectTouchMovement.StartCameraSmoothMove(view.Transform.Position, GlideSeconds);
                break;
            // A drawn view without a TavrelLabel also fails the guard, after the toast has been
            // shown.
            case ViewMode.Mode360 when PickOne(type, views)?.Get<TavrelLabel>() is { } view:
                core.panoramaCreater.LookAtLabel(view.label);
                break;
            case ViewMode.ModeAR:
                TavrelTips.ToastLocalize("Toast_EmergencyDataNavNearest", ToastSeconds, type.name);
                navSystem.ClickTypes(type);
                break;
            case ViewMode.Mode3D or ViewMode.ModeVR:
                TavrelTips.ToastLocalize("Toast_EmergencyDataNoneNavMode", ToastSeconds);
                break;
        }
    }

    void LeadToTypes(int typeId)
    {
        // An id found in several categories gives several types, each handled in turn below;
        // without a project the list is empty.
        var types = TavrelCore.project?.properties.SelectMany(category => category.types).Where(type => type.id == typeId).ToList() ?? [];
        if (types.Count == 0)
            TavrelTips.ToastLocalize("Toast_EmergencyDataNoneNavMode", ToastSeconds);
        foreach (var type in types)
            OnGetNeareatTypes(type);
    }

    /// <summary>Tells how many there are, and draws one of them; null, after saying so, when there is none.</summary>
    static SceneObject? PickOne(Type type, List<SceneObject> views)
    {
        switch (views.Count)
        {
            case 0:
                TavrelTips.ToastLocalize("Toast_EmergencyDataNoneNav", ToastSeconds, type.name);
                return null;
            case 1:
                TavrelTips.ToastLocalize("Toast_EmergencyDataNav", ToastSeconds, type.name);
                return views[0];
            default:
                TavrelTips.ToastLocalize("Toast_EmergencyDataNavRandom", ToastSeconds, type.name, views.Count, type.name);
                // The upper bound is exclusive: three views give an index from 0 to 2.
                return views[Random.Shared.Next(views.Count)];
        }
    }
}
