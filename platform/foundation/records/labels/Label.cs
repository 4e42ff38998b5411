using System.Diagnostics.CodeAnalysis;

namespace Vusk.Tavrel.Foundation;

/// <summary>A point of interest on a map, with the state that its view, the hub and the flows keep on it.</summary>
public partial class Label : Object
{
    public int id;

    /// <summary>"x,z" (at <see cref="height"/>) or "x,y,z" in the map's frame.</summary>
    public string? coordinate;
    public string? title;
    public string? height;

    /// <summary>Geofence radius in metres; 0 or less switches it off.</summary>
    public float fence = 100;

    /// <summary>The category's <see cref="Property.property_id"/>.</summary>
    public string? property;

    /// <summary>The type's <see cref="Type.id"/>.</summary>
    public int type;
    public string? layout;
    public int use_num;

    /// <summary>Markers of the customisation blocks; see <see cref="GetCustomizeData"/>.</summary>
    public string? tag;

    /// <summary>URL of the cover picture.</summary>
    public string? header;
    public string? icon;
    public string? add_time;
    public string? use_time;

    /// <summary>The content's history, newest last.</summary>
    public List<Timeline> timeline = [];
    public List<Main> main = [];
    public List<Message> message = [];
    public InspectionPlusForm? inspectionPlusForms;
    public List<ResumePost> resume = [];
    public bool isMoveLabel;

    [RuntimeField] public Timeline? currentTimeline;

    /// <summary>The label's view in the map scene.</summary>
    [RuntimeField] public SceneObject? obj;
    [RuntimeField] public Type? Type;
    [RuntimeField] public Property? Property;

    /// <summary>The label's entry in the layer panel.</summary>
    [RuntimeField] public SceneObject? layer;
    [RuntimeField] public bool isPrepareUpload;
    [RuntimeField] public int currentInspectWay = -1;
    [RuntimeField] public int inspectorOrder = -1;
    [RuntimeField] public int currentGuideIndex = -1;

    public bool GeofenceEnable => fence > 0;

    public Vector3 Location => RecordText.Point(coordinate, Numbers.ToFloat(height)) ?? Vector3.Zero;

    /// <summary>The view's world position on the ground.</summary>
    public Vector3 ObjLocation2D => obj ? obj.Transform.Position with { Y = 0 } : Vector3.Zero;

    public string? MainTitle => Type is not null && title.IsBlank() ? Type.Name : title;

    /// <summary>Users of grade S, A or B may edit the labels of their own company's projects.</summary>
    public bool IsEditable => MayEditProject;

    /// <summary>Whether the signed-in user may edit the open project.</summary>
    public static bool MayEditProject =>
        TavrelNetworking.login is { grade: "S" or "A" or "B" } user
        && TavrelCore.project is { } project
        && user.com_id == project.com_ID;

    public bool isEnableInspection => inspectionPlusForms is { form.Count: > 0 } && TavrelGuide.currentGuide is not null;

    /// <summary>Where the view stands now, as "x,z" in the map's frame; the stored coordinate while there is no view.</summary>
    public string Coordinate() => obj ? $"{obj.Transform.LocalPosition.X},{obj.Transform.LocalPosition.Z}" : coordinate ?? "";

    public override string ToString() => "Tavrel Label: " + MainTitle;

    public static bool IsStr([NotNullWhen(true)] string? text) => text.HasText();

    /// <summary>Content is shown as it was written: the text comes back unchanged.</summary>
    public static string? StripHTML(string? text) => text;
}
