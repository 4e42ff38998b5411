/*
 * Compares the camera's distance with each nearby trigger's range, and plays flows for being
 * inside it and for crossing its edge.
 */
namespace Vusk.Tavrel.Labels;

// The flows that a view starts as the visitor comes and goes.
public partial class TavrelLabel
{
    public TavrelInteract? interactManager => tavrelCore?.interactManager;

    void PlayNearbyFlows()
    {
        if (label.flow.on_nearby.Count == 0 || interactManager is not { } flows)
            return;

        var distance = DistanceToCamera;
        foreach (var trigger in label.flow.on_nearby)
        {
            if (trigger is null)
                continue;
            var isInside = distance < trigger.distance;
            if (isInside)
                flows.PlayInteract(trigger.on_enter);
            // isEnter still holds the last call's answer: with a distance of 5, moving from 6 to 4
            // plays on_begin_enter once.
            if (isInside != trigger.isEnter)
                flows.PlayInteract(isInside ? trigger.on_begin_enter : trigger.on_begin_exit);
            trigger.isEnter = isInside;
        }
    }
}
