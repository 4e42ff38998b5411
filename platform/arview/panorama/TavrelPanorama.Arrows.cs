namespace Vusk.Tavrel.ArView;

// The arrows that lead on from a panorama, and the commands of its custom keys.
public sealed partial class TavrelPanorama
{
    static readonly Color SpecialArrowColor = new(1, 0, 0, 1);

    /// <summary>The template of the arrows. It points along +z; its child "Arrow" is what is coloured and tapped.</summary>
    public SceneObject Arrow = null!;
    public SceneObject G_Arrow = null!;

    /// <summary>Replaces a group's arrows by those of a panorama. One without a link on its own map gets none at all.</summary>
    public void CreateNextPanoramaArrow(Panorama panorama, SceneObject template, SceneObject group)
    {
        group.DestroyChildren(except: child => child == template);
        if (panorama.keyNext.Count == 0)
            return;
        CreateArrow3D(panorama, template, group);

        foreach (var (id, linked) in panorama.keyOtherMapNext)
        {
            if (TavrelCore.project?.map.Find(map => map.id == linked.map_id) is not { } map)
                continue;
            var yaw = YawTowards(core.IndoorMap.Transform.TransformPoint(map.ToWorldCoordinate(linked.Location)), group);
            Redden(AddArrow(template, group, $"To {id}", yaw, () => Log.Info("GoToOtherMap")));
        }

        foreach (var key in panorama.customKeys)
        {
            Redden(AddArrow(template, group, $"CustomKey {key.id}", key.spin,
                () => TavrelInteract.PlayInteract(key.flow, PlayCustomInteract)));
        }
    }

    /// <summary>Adds the arrows to the linked panoramas of the same map.</summary>
    public void CreateArrow3D(Panorama panorama, SceneObject template, SceneObject group)
    {
        foreach (var (id, linked) in panorama.keyNext)
        {
            var yaw = YawTowards(PositionOf(linked), group);
            AddArrow(template, group, $"To {id}", yaw, () => MoveToNextPanaroma(linked, MoveSeconds));
        }
    }

    /// <summary>Runs one line of a custom key's flow.</summary>
    public void PlayCustomInteract(string cmd)
    {
        var command = TavrelInteract.GetInteractIndexAndValue<Panorama.E_CustomKeyPrefix>(cmd, out _, out var value);
        var id = Numbers.ToInt(value);
        if (command == Panorama.E_CustomKeyPrefix.to_panorama && GetPanorama(panoramas, id) is { } target)
            MoveToNextPanaroma(target, MoveSeconds);
        else if (command == Panorama.E_CustomKeyPrefix.to_othermap_panorama)
            MoveToOtherMap(id);
    }

    static float YawTowards(Vector3 worldPoint, SceneObject group)
    {
        var direction = group.Transform.InverseTransformPoint(worldPoint);
        return float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
    }

    static SceneObject AddArrow(SceneObject template, SceneObject group, string name, float yaw, Action onTap)
    {
        var arrow = template.CopyUnder(group).Named(name);
        arrow.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        arrow.Show();
        var head = arrow.Child("Arrow")!;
        head.Require<GoToNextCube>().OnClickNext.AddListener(onTap);
        return head;
    }

    // The other arrows share the material that the project's theme colours.
    static void Redden(SceneObject head)
    {
        var renderer = head.Require<MeshRenderer>();
        renderer.Material = renderer.Material?.Clone();
        renderer.Material?.Color = SpecialArrowColor;
    }

    void MoveToOtherMap(int id)
    {
        foreach (var map in TavrelCore.project?.map ?? [])
        {
            if (map.panoramas != panoramas && GetPanorama(map.panoramas, id) is { } target)
            {
                core.ChangeMapWithLoading(map, () => MoveToNextPanaroma(target, MoveSeconds));
                return;
            }
        }
    }

    void RemoveArrows() => G_Arrow.DestroyChildren(except: child => child == Arrow);
}
