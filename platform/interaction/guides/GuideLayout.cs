/*
 * Builds the guide component's scene objects in code and stores them in its fields through Bind.
 * Build links the component to the core and makes the world objects: the line, the holders and the
 * arrow templates. Toggles, DistancePill and Chooser each return a piece of interface for the
 * caller to place. The toggles drive the component through Switch, which also opens and closes the
 * chooser's sheet. Templates sit under hidden parents, to be copied when a guide needs them.
 */
namespace Vusk.Tavrel.Interaction;

/// <summary>The guide component's parts: its buttons, the chooser sheet, the distance pill, and the line and arrows in the world.</summary>
static class GuideLayout
{
    // Arrows before the viewer are seen from a metre away, so they are smaller than the ones on the floor.
    const float DirectionScale = 0.45f;
    const float FloorLift = 0.02f;
    const float DotScale = 0.3f;

    /// <summary>The component, on an object that stays shown, with its objects in the world.</summary>
    public static void Build(TavrelCore core)
    {
        // Copies the core's references as they stand now, so its camera and navigation must be set
        // before Build runs.
        var guides = core.guideSystem;
        (guides.tavrelCore, guides.tavrelMainCamera, guides.kesmirNavSystem) = (core, core.mainCamera, core.navSystem);
        core.interactManager.tavrelGuide = guides;

        // Tiling suits the Strips shader, which repeats its pictures and slides them along the
        // line. With the depth test off, the line shows even where something stands in front of
        // it.
        var line = new LineRenderer
        {
            Alignment = LineAlignment.TransformZ,
            TextureMode = LineTextureMode.Tile,
            Material = new Material(GuideShaders.Strips) { DepthTest = false },
        };
        var lineObject = SceneObject.Draft("GuideLine").With(line).Hidden();
        // A TransformZ line faces along its object's Z axis. The quarter turn about X makes that
        // axis vertical, so the strip lies flat on the ground.
        lineObject.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        guides.Lr_Guide = line;
        guides.G_BezierPath = SceneObject.Draft("GuidePath").Hidden();
        guides.G_Direction = SceneObject.Draft("GuideDirection").Hidden();

        // Each of these materials serves several meshes: band both floor arrows, plain all three
        // floating chevrons. A colour meant for one arrow therefore belongs on a clone, as Tint
        // makes in TavrelGuide.
        var band = new Material(GuideShaders.Band);
        var plain = new Material(Shader.UnlitTransparent);
        SceneObject.Draft("GuideTemplates",
            DoubleChevron(plain).Bind(out TavrelGuideDirection twoPart),
            Chevron(plain).Bind(out TavrelGuideDirection chevron),
            FloorArrow("BezierChevron", FlatShapes.Chevron(FloorLift), band, 1).Bind(out SceneObject floorChevron),
            FloorArrow("BezierDot", FlatShapes.Disc(FloorLift), band, DotScale).Bind(out SceneObject floorDot)).Hidden();
        // The order is part of the contract: a guide's direction_layout is an index into this
        // list. CreateDirection tints the children "Quad2" and "NavType" for layout 0 and the
        // child "Arrow" for others, so entries and child names must change together with it.
        guides.Pf_Direction = [new("double", twoPart), new("chevron", chevron)];
        guides.Pf_BezierArrows = [new("chevron", floorChevron), new("dot", floorDot)];
        SceneObject.Draft("Guide").With(guides);
    }

    /// <summary>The side buttons that open the chooser. The inspection one shows only for a map with inspections.</summary>
    public static SceneObject Toggles(TavrelCore core)
    {
        // Both toggles start hidden and run the same handler on the same component; only their
        // icons, names and fields differ.
        var toggles = Column(
                RoundToggle(Icons.MapMarkerPath, isOn => Switch(core.guideSystem, isOn)).Named("GuideToggle").Hidden()
                    .Bind(out core.Btn_Guide),
                RoundToggle(Icons.ClipboardCheckOutline, isOn => Switch(core.guideSystem, isOn)).Named("InspectionToggle").Hidden()
                    .Bind(out core.Btn_Inspection))
            .Gap();
        // Must follow the column above, since Bind sets Btn_Guide while that expression runs.
        core.guideSystem.Tgl_Guide = core.Btn_Guide;
        return toggles;
    }

    /// <summary>The name of the distance to the nearest stop.</summary>
    public const string NearestDistance = "NearestDistance";

    /// <summary>The distance to the nearest stop, under the top bar.</summary>
    public static SceneObject DistancePill(TavrelGuide guides) =>
        Row(
                Glyph(Icons.MapMarkerDistance, Theme.OnColor, Theme.CaptionSize * Theme.LineHeight),
                Strong().Colored(Theme.OnColor).Lines(1).Bind(out guides.txt_nearestDistance))
            .Named(NearestDistance).Gap(Theme.SmallGap).Padding(Theme.WideGap, Theme.SmallGap)
            .Background(Theme.Primary, Theme.Round, Elevation.Floating).TakingNoHits().Hidden().Bind(out guides.G_nearestDistance);

    /// <summary>The sheet that lists the map's guides.</summary>
    public static SceneObject Chooser(TavrelGuide guides)
    {
        // The closing actions read Twn_Guide when they are clicked, not here: the field is bound
        // only by the last call of this expression.
        var sheet = Sheet(() => guides.Twn_Guide?.Close(),
                AppBar("", () => guides.Twn_Guide?.Close()).Localized("Guide_Title"),
                Scroll(Column(Caption().Named("LatestUpdate").CentredText().Hidden().Bind(out guides.Txt_formLatestUpdate))
                    .Named("GuideCells").Gap().Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin).Bind(out guides.G_Pf_Guide)),
                Area(
                    Cell(isForm: false).Bind(out TavrelGuideSelecter tour),
                    Cell(isForm: false).Bind(out TavrelGuideSelecter learning),
                    Cell(isForm: true).Bind(out TavrelGuideSelecter form)).Named("CellTemplates").Hidden())
            .Named("GuideChooser").Hidden().Bind(out guides.Twn_Guide);
        // The keys name the kinds of guide cell. Tour and learning tour have the same layout but
        // are separate cells, each with its own component.
        guides.Pf_Guides = [new("tour", tour), new("learning_tour", learning), new("form", form)];
        return sheet;
    }

    /// <summary>
    /// Serves either toggle, so guide mode belongs to the one component and not to the button that
    /// was pressed.
    /// </summary>
    static void Switch(TavrelGuide guides, bool isOn)
    {
        if (isOn)
        {
            guides.GuideMode(true);
            guides.Twn_Guide?.Open();
            return;
        }
        // Leaving resets the latest coordinate while guide mode is still on, then ends the mode
        // and closes the sheet.
        guides.SetLatestCoordinateFalse();
        guides.GuideMode(false);
        guides.Twn_Guide?.Close();
    }

    // A tour starts from its one button; an inspection from the button of its status.
    static SceneObject Cell(bool isForm)
    {
        // Made before the layout because Bind fills its fields and the refresh button takes one of
        // its methods. In a cell that is not a form, the progress, finished and fault buttons are
        // never made and their fields stay unset, so code that handles both kinds must allow for
        // that.
        var cell = new TavrelGuideSelecter();
        return Column(
                Row(
                    Row(Caption().Colored(Theme.Primary).Lines(1).Bind(out cell.Txt_Tags))
                        .Padding(Theme.Gap, Theme.SmallGap / 2).Background(Theme.Wash(Theme.Primary), Theme.Round).Bind(out cell.Tags),
                    Spacer(),
                    isForm ? IconButton(Icons.Refresh, cell.RefreshInspectionStatus).Named("Refresh") : null)
                    .AlignItems(null, Align.Centre).MinHeight(Theme.TapSize),
                Heading().Bind(out cell.Title),
                Body().Colored(Theme.Muted).Bind(out cell.Content),
                Row(
                    PrimaryButton("").Localized("Guide_Start").Named("Start").Bind(out cell.Btn_InspectionDefault),
                    isForm ? SecondaryButton("").Named("Progress").Hidden().Bind(out cell.Btn_InspectionProgress) : null,
                    isForm ? PrimaryButton("").Localized("Inspection_Finished").Named("Finished").Hidden()
                        .Bind(out cell.Btn_InspectionFinish) : null,
                    isForm ? PrimaryButton("", color: Theme.Danger).Localized("Inspection_Fault").Named("Fault").Hidden()
                        .Bind(out cell.Btn_InspectionError) : null).Gap().Margin(0, Theme.SmallGap, 0, 0))
            .Named("GuideCell").Gap(Theme.SmallGap).Padding(Theme.WideGap, Theme.Gap, Theme.WideGap, Theme.WideGap)
            .Background(Theme.Card, Theme.CardRadius, Elevation.Card).With(cell);
    }

    /// <summary>
    /// Two chevrons, one 0.3 behind the other. The scale is on the root, so it shrinks the gap too,
    /// to 0.3 × 0.45 = 0.135. CreateDirection multiplies this same root scale for layout 0: a
    /// guide's scale of 2 gives 0.9.
    /// </summary>
    static SceneObject DoubleChevron(Material material)
    {
        var arrow = SceneObject.Draft("DirectionDouble",
                Shape("Quad2", FlatShapes.Chevron(), material, new Vector3(0, 0, -0.3f)),
                Shape("NavType", FlatShapes.Chevron(), material, Vector3.Zero))
            .With(new TavrelGuideDirection { isSlerp = true });
        arrow.Transform.LocalScale = new Vector3(DirectionScale);
        return arrow;
    }

    /// <summary>
    /// Here the scale is on the child "Arrow" and the root stays at 1, because CreateDirection
    /// looks up that child to tint and scale it for layout 1.
    /// </summary>
    static SceneObject Chevron(Material material)
    {
        var head = Shape("Arrow", FlatShapes.Chevron(), material, Vector3.Zero);
        head.Transform.LocalScale = new Vector3(DirectionScale);
        return SceneObject.Draft("DirectionChevron", head).With(new TavrelGuideDirection { isSlerp = true });
    }

    /// <summary>
    /// The root carries the line follower and keeps its own scale; only the mark below it is
    /// resized, to 1 for the chevron and 0.3 for the dot.
    /// </summary>
    static SceneObject FloorArrow(string name, Mesh mesh, Material material, float scale)
    {
        var mark = Shape("Arrow", mesh, material, Vector3.Zero);
        mark.Transform.LocalScale = new Vector3(scale);
        return SceneObject.Draft(name, mark).With(new TavrelGuideBezierLineFollower());
    }

    /// <summary>
    /// The place is relative to the parent that the shape is put under, so a scaled parent scales
    /// the offset as well.
    /// </summary>
    static SceneObject Shape(string name, Mesh mesh, Material material, Vector3 place)
    {
        var shape = SceneObject.Draft(name).With(new MeshRenderer { Mesh = mesh, Material = material });
        shape.Transform.LocalPosition = place;
        return shape;
    }
}
