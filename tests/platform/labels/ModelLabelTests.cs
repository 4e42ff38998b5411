/*
 * Loads 3D models into labels through AddModel with setting lines, then reads the outcome from the
 * scene: animation states, transforms, colliders, materials and textures. Commands reach a model
 * either directly through CustomPlayInteract or as a custom_flow that SelectLabel runs. The
 * constructor opens the project, so every test starts with its own app and core. The lion from the
 * test server is in place as soon as AddModel returns, while a model from another host arrives
 * some frames later.
 */
using Dravun.Tests.Runtime;
using static Dravun.Tests.Support.CustomLabels;

namespace Dravun.Tests.Platform;

public sealed class ModelLabelTests : IDisposable
{
    readonly TestApp app = TestApp.Start(lang: "en");
    readonly TavrelCore core;

    public ModelLabelTests() => core = app.OpenProject();

    static string Lion => MediaUrl("models/lion.glb");

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The "set all" commands for speed, time and enabled also raise Greet's weight to 1, even when
    /// the value is unusable, as with "soon". Without a chosen name, "set current animation time"
    /// changes nothing. Choosing a name takes Idle's weight to 0, even if the name is empty, and an
    /// unknown name such as Roar leaves Greet chosen, so the speed of 3 goes to Greet.
    /// </summary>
    [Fact]
    public void CommandsDriveTheAnimations()
    {
        // Idle, then Greet: weight, time, speed, "on" or "off", wrap mode.
        (string Lines, string States)[] cases =
        [
            ("Set All Animation Speed 2 fast", "1 0 2 on Loop, 1 0 2 off Loop"),
            ("set all animation time soon", "1 0 1 on Loop, 1 0 1 off Loop"),
            ("set all animation enabled FALSE", "1 0 1 on Loop, 1 0 1 on Loop"),
            ("set_all_animation_enabled = FALSE", "1 0 1 off Loop, 1 0 1 off Loop"),
            ("set all animation loopmode once", "1 0 1 on Default, 0 0 1 off Default"),
            ("set current animation time = 1.5", "1 0 1 on Loop, 0 0 1 off Loop"),
            ("set current animation name = Greet|set current animation time = 1.5", "0 0 1 on Loop, 1 1.5 1 off Loop"),
            ("set current animation name Greet", "0 0 1 on Loop, 0 0 1 off Loop"),
            ("set_current_animation_name = Greet|set_current_animation_name = Roar|set_current_animation_speed = 3",
                "0 0 1 on Loop, 0 0 3 off Loop"),
            ("set current animation name |wave", "0 0 1 on Loop, 0 0 1 off Loop"),
        ];
        foreach (var (lines, states) in cases)
        {
            // A fresh model per case, so that no state carries over from the commands before.
            var view = core.AddModel(Lion);
            Array.ForEach(lines.Split('|'), view.CustomPlayInteract);
            var found = view.ViewObjModel!.Require<Animation>().States
                .Select(state => $"{state.Weight} {state.Time} {state.Speed} {(state.Enabled ? "on" : "off")} {state.WrapMode}");
            // The lines are put on both sides so that a failure names its case.
            Assert.Equal($"{lines}: {states}", $"{lines}: {string.Join(", ", found)}");
        }
    }

    [Fact]
    public void SelectionRunsTheFlowOnlyInTheListedViews()
    {
        // Only the second of the five viewmode flags is set, so the first selection leaves
        // animName null and the same call runs the flow after ChangeBimView.
        var view = core.AddModel(Lion, "viewmode=0,1,0,0,0", "custom_flow=set_current_animation_name = Greet");
        view.SelectLabel();
        Assert.Null(view.animName);

        core.ChangeBimView();
        view.SelectLabel();
        Assert.Equal("Greet", view.animName);
    }

    [Fact]
    public void TheSettingsPlaceTheModelAndGiveItsCollider()
    {
        var view = core.AddModel(
            Lion, "rotation=90", "scale=2", "collider_type=box", "enable_autoplay_anim=false", "is_hidden_in_begin=true");
        var root = view.ViewObjModel!;

        // The setting turns the other way round: 90 comes out as 360 - 90 = 270.
        Assert.Equal(270, root.Transform.EulerAngles.Y, 0.01f);
        Assert.Equal(0, Vector3.Distance(new Vector3(2), root.Transform.WorldScale), 0.001f);
        // Without autoplay the animations stand still through a speed of 0.
        Assert.All(root.Require<Animation>().States, state => Assert.Equal(0, state.Speed));
        Assert.NotNull(view.Get<BoxCollider>());
        Assert.Null(view.Get<TavrelModelInteract>());
        Assert.False(view.SceneObject.Active);
    }

    [Fact]
    public void MaterialLinesSwapShadersPicturesAndVideosThatGoWithTheModel()
    {
        var (picture, film) = (MediaUrl("art/Lake-1.jpg"), MediaUrl("films/tea.mp4"));
        // Entries are split at commas and name a material, an optional slot or "shader", and a
        // value. The empty entry, the unknown material Nothing and the missing picture for Ink
        // must not stop the others.
        var view = core.AddModel(Lion, "change_material=Gold shader MATCAP_sunset,,Nothing shader matcap," +
            $"Plaque {picture},Mane normal {picture},Ribbon emission {film} -local,Ink {MediaUrl("art/none.png")}");
        // A lookup, because several parts may carry a material of the same name.
        var materials = view.SceneObject.GetAllInChildren<MeshRenderer>().SelectMany(part => part.Materials)
            .ToLookup(each => each.Name);
        app.RunUntil(() => materials["Ribbon"].First().GetTexture("_EmissionMap"));

        Assert.Same(Shader.Matcap, materials["Gold"].First().Shader);
        // A picture given as "normal" goes into the bump map and leaves the main texture empty.
        Assert.Null(materials["Mane"].First().MainTexture);
        Assert.NotNull(materials["Mane"].First().GetTexture("_BumpMap"));
        Assert.Equal(TavrelNetworking.LocalPath(film), view.Get<VideoPlayer>()!.Url);
        // Held here so that it can still be asked after the model is gone: the texture must be
        // destroyed along with it.
        var shown = materials["Plaque"].First().MainTexture!;
        Assert.Equal(680, shown.Height);

        view.SceneObject.DestroyNow();
        Assert.True(shown.IsDestroyed);
    }

    [Fact]
    public void AnOutsideModelArrivesLaterAndADamagedOrMissingOneLeavesAWorkingLabel()
    {
        // The same server under another host name, which makes the model count as an outside one.
        var outside = core.AddModel(Lion.Replace("127.0.0.1", "localhost"));
        // Puts the first 1000 bytes of the lion at the address's local path before the label is
        // added, so that the label meets a cut-off model.
        AtomicFile.WriteBytes(TavrelNetworking.LocalPath(MediaUrl("half.glb")), MediaFixtures.Lion[..1000]);
        string[] broken = [MediaUrl("half.glb"), MediaUrl("none.fbx"), MediaUrl("../../../../lion.glb"), "lion.glb"];
        var views = broken.Select(url => core.AddModel(url, "custom_flow=set all animation speed 2")).ToList();
        app.RunFor(0.9);
        Assert.Null(outside.ViewObjModel);

        app.RunUntil(() => outside.ViewObjModel);
        // Selecting runs an animation command on labels that have no model, which must not throw.
        views.ForEach(view => view.SelectLabel());
        Assert.All(views, view => Assert.Empty(view.SceneObject.Children));
    }

    [Fact]
    public void ATweenRunsEvenlyAndStartsOver()
    {
        var part = SceneObject.Create("Part");
        // 4 units in 2 s is 2 units a second: 3 after 1.5 s, and after 2.5 s, half a second into
        // the second pass, 1. Only isLocate is set, so the scale must stay at one.
        part.Add(new TavrelModelAnim { current = new() { isLocate = true, total_time = 2, end_locate = new Vector3(4, 0, 0) } });
        app.RunFor(1.5);
        Assert.Equal(3, part.Transform.LocalPosition.X, 0.1f);
        app.RunFor(1);
        Assert.Equal(1, part.Transform.LocalPosition.X, 0.1f);
        Assert.Equal(Vector3.One, part.Transform.LocalScale);
    }
}
