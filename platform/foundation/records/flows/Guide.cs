namespace Vusk.Tavrel.Foundation;

/// <summary>A route through a map's labels or through free points.</summary>
public partial class Guide : Object
{
    public int id;
    public int map_id;
    public string? name;
    public string? content;

    /// <summary>Label ids in route order.</summary>
    public List<int> labels = [];

    /// <summary>"form" (an inspection route), "tour" or "learning_tour".</summary>
    public string? category;

    /// <summary>The route's labels, once <see cref="GetLabels"/> has found them.</summary>
    [RuntimeField] public List<Label>? Labels;
    public List<TavrelGuide.Coordinate> coordinate = [];
    public int type;
    public int layout;
    public string start_text = "開始";
    public string next_text = "下一步";
    public string end_text = "結束";
    public bool enable_in_2d = true;
    public bool enable_in_3d = true;
    public bool enable_in_360 = true;
    public bool enable_in_ar = true;
    public bool enable_in_vr = true;
    public bool enable_current_locate;
    public bool enable_show_line;
    public bool enable_show_direction;
    public bool enable_show_line_height;
    public bool enable_other_label_interact;
    public float other_label_transparency = 50;

    // The line is three strips: background, middle and top.
    public int line_type;
    public int line_layout;
    public string line_bgimg = "";
    public string line_bgcolor = "#FFFFFF";
    public string line_midimg = "";
    public string line_midcolor = "#FFFFFF";
    public string line_img = "";
    public string line_color = "#3A7BD5";
    public float line_uv_speed = 1;
    public float line_width = 1;

    public int direction_type = 1;
    public int direction_layout = 1;
    public string direction_color = "#FFFFFF";
    public float direction_scale = 1;

    public bool enable_show_nearest_distance_text;
    public int nearest_distance_layout;
    public int nearest_distance_type;
    public string? custom_data;
    public List<string> flow = [];
    public InspectionPlusStatus? inspectionPlusStatus;
    public Extension? extension;

    public override string ToString() => "Tavrel Guide: " + name;

    /// <summary>The settings of a curved route line, and the flows that run when the guide starts and ends.</summary>
    public class Extension
    {
        public int guide_id;
        public float bezier_line_control_space = 0.3f;
        public bool bezier_line_is_closed_path;
        public float bezier_line_object_place_spacing = 1;
        public float bezier_line_change_color_speed = 2;
        public float bezier_line_change_color_range = 0.1f;
        public float bezier_line_max_view_distance = 6;
        public bool bezier_line_create_arrow_ascending;
        public List<string> on_start = [];
        public List<string> on_end = [];
    }
}
