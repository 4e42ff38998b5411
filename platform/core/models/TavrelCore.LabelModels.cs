/*
 * Sets up a label's model once its file has been read, in two steps that SetUpLabelModel runs in
 * order. OnLoad gives the model its motion, collider and first visibility; OnMaterialLoad then
 * applies the authored material lines and the data visualization. Both find the label's settings
 * through a component on the wrapper, the object the model was loaded under, and do little or
 * nothing when it is missing.
 */
namespace Vusk.Tavrel.Core;

// Applying a label's model settings to the model that was loaded for it.
public sealed partial class TavrelCore
{
    public void OnLoad(LoadedModel result)
    {
        LogImport("Model loaded. Loading materials.");
        // The wrapper can be destroyed with its map while the file loads. The model then belongs
        // to nothing and is removed.
        if (result is not { Root: var root, Wrapper: { IsDestroyed: false } wrapper })
        {
            result.Root.Destroy();
            return;
        }

        // A scale animation already on the wrapper has had no model to act on until now.
        wrapper.Get<Anim3DText>()?.Obj = root;
        if (wrapper.Get<TavrelLabelModel>() is not { } view)
            return;

        var model = view.label.modelData;
        SetInMotion(root, view, model);
        if (model.colliderType == "box")
        {
            wrapper.Add(new BoxCollider { Size = model.customInteractBoundSize, Center = model.customInteractBoundCenter });
            // A flow is tied to the box collider: with another collider type this method adds no
            // interaction, even if the label has a flow.
            if (model.flow.Count > 0)
                wrapper.Add(new TavrelModelInteract { tavrelLabel = view });
        }
        if (model.isHiddenInBegin)
            wrapper.Hide();
    }

    public static void OnMaterialLoad(LoadedModel result)
    {
        LogImport("Loading materials Complete.");
        if (result.Wrapper?.Get<TavrelLabel>() is not { } view)
            return;

        view.ViewObjModel = result.Root;
        // No list counts as an empty one, and Parse returns null for a blank line, which is
        // skipped.
        foreach (var line in view.label.modelData.CustomMaterials ?? [])
        {
            LogImport("Change Material: " + line);
            MaterialLine.Parse(line)?.ApplyTo(result);
        }

        if (view.label.tag?.Contains("#[DataVisualization]", StringComparison.Ordinal) == true)
        {
            // The initializer fills the settings before Init runs, so Init can rely on them.
            result.Wrapper.Add(new TavrelDataVisualization
            {
                label = view.label,
                dataSetting = view.label.dataVisualization,
                assetLoaderContext = result,
            }).Init();
        }
    }

    void SetInMotion(SceneObject root, TavrelLabelModel view, Label.Model model)
    {
        foreach (var state in root.Get<Animation>()?.States ?? [])
        {
            state.WrapMode = model.enable_anim_loop ? WrapMode.Loop : WrapMode.Default;
            // Speed 0 holds the animation at its start when autoplay is off. The wrap mode is set
            // either way.
            state.Speed = model.enable_autoplay_anim ? 1 : 0;
        }

        LogImport($"AutoRotate: {model.auto_rotate}, label:{view.SceneObject.Name}");
        if (model.enable_facing)
        {
            view.lookAt = root.Add(new LookAt
            {
                mainCamera = mainCamera.GetCurrentModeCam(),
                reverse = !model.enable_facing_forward,
                lockX = model.enable_facing_lock_x,
                lockY = model.enable_facing_lock_y,
            });
        }
        if (model.auto_rotate != 0)
            root.Add(new AutoRotate { speed = model.auto_rotate });
        root.Transform.EulerAngles = model.rotation;
        if (model.auto_scale_speed != 0)
            root.Add(new Anim3DText { Speed = model.auto_scale_speed, Obj = root });
    }
}
