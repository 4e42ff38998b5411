/*
 * Assembles the objects for paths, walls and navigation and hands their parts to the core, through
 * which the pieces reach each other. Build must run first: DistancePanel writes into the
 * navigation system and EditorButton reads the editor, and Build makes both. Within Build the
 * order counts too, since the route and the arrows share one material and the editor takes its
 * wall materials from the wall builder. Strips and walls come in two kinds, one for records and
 * one with draggable ends for the editor, built from shared helpers.
 */
namespace Vusk.Tavrel.Interaction;

/// <summary>Paths, walls and the navigation that walks over them: templates, the route and its arrows, the panels.</summary>
public static class NavigationLayout
{
    const float RouteWidth = 0.3f;
    const float StripWidth = 2;
    const float WallHeight = 3;
    const float HandleHalf = 0.5f;

    // Above the view switch and the minimap.
    const float EditorClearOfBottom = 330;

    /// <summary>Adds the builders, the groups and the navigation to the scene. The cameras must have been built.</summary>
    public static void Build(TavrelCore core)
    {
        var skin = core.skinManager;
        // Drawn from both sides, and shared by the route and both arrows, so it must exist before
        // they are made.
        skin.navigationLine = new Material(Shader.Unlit) { Cull = CullMode.Off, Name = "Route" };
        var (hidden, selected) = WallMaterials();

        core.pathCreater = new TavrelPath { pf_Path = Strip(withEnds: false).AsTemplate() };
        core.wallCreater = new TavrelWall { pf_Wall = RecordWall(hidden).AsTemplate(), m_SelectWall = selected, m_UnselectWall = hidden };
        core.Obj_Map.Containing(
            SceneObject.Draft("Path").Bind(out core.pathCreater.pf_PathParent),
            SceneObject.Draft("Wall").Bind(out core.wallCreater.pf_WallParent));
        // The editor's own groups. KesmirBuildNavSystem looks them up by these names and would
        // make new ones beside them if the names differed.
        core.IndoorMap.Containing(SceneObject.Draft("Path"), SceneObject.Draft("Wall"));
        SceneObject.Draft("Builders", core.pathCreater.pf_Path, core.wallCreater.pf_Wall).With(core.pathCreater, core.wallCreater);

        core.navSystem = new KesmirNavSystem();
        var route = new KesmirNavDrawPath
        {
            m_Agent = new NavMeshAgent(),
            follower = core.mainCamera.Transform,
            mainCamera = core.mainCamera,
            line = new LineRenderer
            {
                Alignment = LineAlignment.TransformZ,
                StartWidth = RouteWidth,
                EndWidth = RouteWidth,
                Material = skin.navigationLine,
                Enabled = false,
            },
        };
        // On a child of its own, because KesmirNavDrawPath hides this object on arrival while the
        // agent and the route component must go on running.
        var line = SceneObject.Draft("Route").With(route.line);
        line.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        line.Layer = ViewLayers.ArOnly;
        SceneObject.Draft("Navigation", SceneObject.Draft("Agent", line).With(route.m_Agent, route)).With(core.navSystem);
        core.navSystem.navDrawPath = route;

        core.mainCamera.CamAR.SceneObject.Containing(Arrow(core, skin));
        Overlay("NavigationEditor", OverlayOrder.Panel, EditorPanel(core));
        // Without a minimap mark no second arrow is made; its field stays null, which the
        // navigation system allows for.
        core.miniMapARLocation?.Containing(MinimapArrow(core, skin));
    }

    /// <summary>The pill under the AR title that counts down the distance, with a button that ends navigation.</summary>
    public static SceneObject DistancePanel(TavrelCore core)
    {
        // Starts hidden. KesmirNavSystem shows it when a label is led to, writes the distance into
        // the bound text and hides it when navigation ends.
        var panel = Row(
                Glyph(Icons.NavigationVariantOutline, Theme.Primary),
                Strong().Named("Distance").Lines(1).Bind(out TextView text),
                RoundButton(Icons.Close, () => core.navSystem.UnClickLandmark(true)).Named("EndNavigation"))
            .Named("NavigationPanel").Gap(Theme.SmallGap).Padding(Theme.Gap, 0, 0, 0).AlignItems(Align.Centre, Align.Centre)
            .Background(Theme.Card, Theme.Round, Elevation.Floating).Hidden();
        (core.navSystem.UI, core.navSystem.UIText) = (panel, text);
        return panel;
    }

    /// <summary>For developers in AR: the button that opens the editor of paths and walls.</summary>
    public static SceneObject EditorButton(TavrelCore core)
    {
        var panel = core.navEditor.SceneObject;
        // The editor component sits on the panel itself, so showing and hiding the panel runs its
        // OnEnable and OnDisable: strips appear with it, and selections end with it.
        var button = RoundButton(Icons.VectorPolyline, () => panel.SetActive(!panel.Active)).Named("PathsAndWalls").Hidden();
        core.OnChangeView += mode =>
        {
            // Worked out on a change of view alone, so switching DEV_Mode takes effect at the next
            // one. The button stays hidden until the first.
            var isShown = mode == ViewMode.ModeAR && TavrelSettingConfig.DEV_Mode;
            button.SetActive(isShown);
            if (!isShown)
                panel.Hide();
        };
        return button;
    }

    /// <summary>The editor's panel, low over the AR view.</summary>
    static SceneObject EditorPanel(TavrelCore core)
    {
        var (hidden, selected) = (core.wallCreater.m_UnselectWall!, core.wallCreater.m_SelectWall!);
        var editor = new KesmirBuildNavSystem
        {
            Map = core.IndoorMap.Transform,
            ARCamera = core.mainCamera.CamAR.Transform,
            pf_Path = Strip(withEnds: true).AsTemplate(),
            pf_Wall = EditorWall(hidden).AsTemplate(),
            m_WallSelect = selected,
            m_WallUnSelect = hidden,
        };
        SceneObject.Draft("EditorTemplates", editor.pf_Path, editor.pf_Wall);

        // Declared before the panel because the slider's callback captures the variable and not
        // its value; it is filled in once the slider exists.
        Slider? width = null;
        var panel = Column(
                Row(Strong().Localized("Editor_PathsAndWalls").Flex(),
                        RoundButton(Icons.Close, () => editor.SceneObject.Hide()).Named("CloseEditor"))
                    .AlignItems(null, Align.Centre),
                Row(Button("Editor_AddPath", editor.CreateNewPath), Button("Editor_DeletePath", editor.DeletePath)).Gap(),
                Row(Caption().Localized("Editor_PathWidth"), SliderBar(0.5f, 4, _ => editor.ChangePathWidth(width!)).Flex().Bind(out Slider slider))
                    .Gap().AlignItems(null, Align.Centre),
                Row(Button("Editor_AddWall", editor.AddWall), Button("Editor_DeleteWall", editor.DeleteWall)).Gap(),
                Row(Button("Editor_SaveWalls", editor.SavingWall), Button("Editor_LoadWalls", editor.LoadingWall)).Gap(),
                Caption().Named("DebugText").Lines(2).Bind(out TextView debug))
            .Named("PathsAndWallsPanel").Gap().Padding(Theme.Margin).Margin(Theme.Margin, 0, Theme.Margin, EditorClearOfBottom)
            .Background(Theme.Card, Theme.CardRadius, Elevation.Floating).Aligned(Align.Stretch, Align.End)
            .With(editor).Hidden();
        (width, editor.DebugText) = (slider, [debug]);
        // Starts the slider at 2 m, the width that a new strip has from its template.
        slider.SetSilently(StripWidth);
        core.navEditor = editor;
        return panel;

        static SceneObject Button(string key, Action action) => SecondaryButton("", action).Localized(key).Flex();
    }

    /// <summary>
    /// The depth-only one covers what lies behind it without being seen itself; the other is a 35%
    /// tint that marks the selected wall.
    /// </summary>
    static (Material Hidden, Material Selected) WallMaterials()
    {
        var selected = new Material(Shader.UnlitTransparent) { Name = "WallSelected", Color = Theme.Primary.WithAlpha(0.35f) };
        return (new Material(Shader.DepthOnly) { Name = "Wall" }, selected);
    }

    /// <summary>
    /// A strip: its line lies flat on a child turned down, which also holds the mesh and the collider, so that the bake
    /// and the collider share one space. A record's strip has a "Cube" for its point handles, the editor's its two ends.
    /// </summary>
    internal static SceneObject Strip(bool withEnds)
    {
        // Line and mesh renderer both start disabled. The editor switches just the line on, so the
        // baked mesh is there for the collider and not to be seen.
        var line = SceneObject.Draft("Line").With(
            new LineRenderer
            {
                Alignment = LineAlignment.TransformZ,
                UseWorldSpace = false,
                StartWidth = StripWidth,
                EndWidth = StripWidth,
                Material = new Material(Shader.UnlitTransparent) { Color = Theme.Primary.WithAlpha(0.45f) },
                Enabled = false,
            },
            new MeshRenderer { Enabled = false },
            new MeshCollider { IsTwoSided = true });
        line.Layer = ViewLayers.ArOnly;
        // With its Z pointing down the line lies level, and its points are given in this turned
        // space: a place at (1, 0, 5) under the root is (1, 5, 0) here.
        line.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        var strip = new KesmirNavPath { b_DrawMesh = true, bEditable = withEnds };
        var root = SceneObject.Draft("NavPath", line).With(strip);
        if (!withEnds)
        {
            // The name is the one KesmirNavPath looks for among the root's children. The same turn
            // as the line's lets points in the line's space serve as handle positions unchanged.
            var handles = SceneObject.Draft("Cube");
            handles.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
            return root.Containing(handles);
        }

        // The ends hang from the unturned root, and NavPathEnds carries their places into the
        // line's space. KesmirBuildNavSystem finds them by these names.
        root.Containing(Handle("Start").Bind(out strip.start), Handle("End").Bind(out strip.end));
        return root.With(new NavPathEnds { path = strip });
    }

    /// <summary>A wall of the records: two ends, and a face to each side that stands midway between them.</summary>
    static SceneObject RecordWall(Material hidden) => SceneObject.Draft("NavWall",
            SceneObject.Draft("Start").Bind(out SceneObject start),
            SceneObject.Draft("End").Bind(out SceneObject end),
            Face("Wall_Front", hidden, start, end, isDoubleSide: true, isEditable: false),
            Face("Wall_Back", hidden, start, end, isDoubleSide: true, isEditable: false));

    /// <summary>A wall of the editor: a face whose ends are its own handles.</summary>
    internal static SceneObject EditorWall(Material hidden)
    {
        // Made without ends, as the handles are children of the face and can be bound only once it
        // exists. isDoubleSide must be false, or the face would drag its own ends along when it
        // moves to their middle.
        var face = Face("NavWall", hidden, null, null, isDoubleSide: false, isEditable: true);
        var wall = face.Require<KesmirNavWall>();
        return face.Containing(Handle("Start").Bind(out wall.start), Handle("End").Bind(out wall.end));
    }

    /// <summary>
    /// Null ends are allowed here, and DrawWallMesh builds nothing until both are bound.
    /// </summary>
    static SceneObject Face(string name, Material material, SceneObject? start, SceneObject? end, bool isDoubleSide, bool isEditable)
    {
        var face = SceneObject.Draft(name).With(
            new MeshRenderer { Material = material },
            new MeshCollider { IsTwoSided = true, IsOpaque = true },
            new KesmirNavWall { start = start, end = end, Height = WallHeight, isDoubleSide = isDoubleSide, bEditable = isEditable });
        face.Layer = ViewLayers.ArOnly;
        return face;
    }

    static SceneObject Handle(string name)
    {
        var handle = SceneObject.Draft(name).With(
            new MeshRenderer { Mesh = Primitives.MeshOf(PrimitiveType.Cube), Material = new Material(Shader.Unlit) { Color = Theme.Primary } },
            new BoxCollider { Size = new Vector3(2 * HandleHalf) },
            new DragCube { b_Editable = true });
        handle.Layer = ViewLayers.ArOnly;
        // Starts without size, so a strip or wall that was not yet selected shows no handles.
        handle.Transform.LocalScale = Vector3.Zero;
        return handle;
    }

    /// <summary>Hangs ahead of the AR camera and below it, and ends navigation when dragged.</summary>
    static SceneObject Arrow(TavrelCore core, TavrelSkin skin)
    {
        // The sphere gives a finger something to drag, which NavigationClose then answers.
        var arrow = SceneObject.Draft("NavigationArrow")
            .With(new MeshRenderer { Mesh = FlatShapes.Chevron(), Material = skin.navigationLine },
                new SphereCollider(), new NavigationClose { navSystem = core.navSystem })
            .Hidden();
        // 1.2 m ahead and 0.5 m down, about 23 degrees below the middle of the view.
        arrow.Transform.LocalPosition = new Vector3(0, -0.5f, 1.2f);
        arrow.Transform.LocalScale = new Vector3(0.5f);
        return arrow.Bind(out core.navSystem.NavigationArrow);
    }

    /// <summary>Turns on the viewer's mark of the AR minimap.</summary>
    static SceneObject MinimapArrow(TavrelCore core, TavrelSkin skin)
    {
        // Has no collider, unlike the camera's arrow, so a drag on it does not end navigation.
        var arrow = SceneObject.Draft("NavigationArrowB")
            .With(new MeshRenderer { Mesh = FlatShapes.Chevron(), Material = skin.navigationLine }).Hidden();
        arrow.Layer = ViewLayers.Minimap;
        arrow.Transform.LocalPosition = new Vector3(0, 0.05f, 0);
        arrow.Transform.LocalScale = new Vector3(1.6f);
        return arrow.Bind(out core.navSystem.NavigationArrowB);
    }
}
