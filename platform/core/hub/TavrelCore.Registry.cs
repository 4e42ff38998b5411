namespace Vusk.Tavrel.Core;

// The scene's components, which reach each other through the hub, and the objects that map building fills.
public partial class TavrelCore
{
    public TavrelSkin skinManager = new();
    public TavrelCategory categorySystem = null!;
    public TavrelLayer tavrelLayer = null!;
    public TavrelMoveLabel labelMover = new();
    public TavrelMainCamera mainCamera = new();
    public TavrelPanorama panoramaCreater = new();
    public TavrelVRController vrController = new();
    public TavrelARPhotograph? photographSystem;
    public TavrelInteract interactManager = new();
    public TavrelGuide guideSystem = new();
    public TavrelLBSCamera LBSSystem = new();
    public TavrelBIMCamera BimManager = null!;
    public TavrelMarkerBased markerBased = null!;
    public TavrelMotionTracking? motionTracking;
    public KesmirNavSystem navSystem = null!;
    public TavrelPath pathCreater = null!;
    public TavrelWall wallCreater = null!;

    /// <summary>The developers' editor of paths and walls in AR.</summary>
    public KesmirBuildNavSystem navEditor = null!;

    /// <summary>Root of the AR tracking session.</summary>
    public SceneObject? Obj_ARSession;

    /// <summary>Carries the map, and turns with it on an outdoor map.</summary>
    public SceneObject IndoorMap = null!;

    /// <summary>The map's frame: x and z are percent of its picture, from the top left corner.</summary>
    public SceneObject Obj_Map = null!;

    /// <summary>Shows the map's picture.</summary>
    public SceneObject BaseMap = null!;

    /// <summary>Parent of the building model.</summary>
    public SceneObject Obj_Bim = null!;

    /// <summary>Parent of the pools of the label categories.</summary>
    public SceneObject G_Label = null!;

    /// <summary>Parent of the QR positioning points.</summary>
    public SceneObject G_QR = null!;

    public SceneObject pf_QRcodeLabel = null!;
}
