/*
 * Holds the settings of four kinds of screen as plain data, with no behaviour of their own. Each
 * derives from Data and so also carries an id and custom data. The initial values matter, because
 * they stand wherever a record is created without setting the field. Flow lists start empty and
 * hold lines of text named after the moment they belong to.
 */
namespace Vusk.Tavrel.Foundation;

// The screens that a flow can open.
public partial class Interact
{
    public class Screen : Data
    {
        public string? header;
        public string? text;
        public string? img;
        public string? layout_type;
        public float layout_height;
        public float anim_time = 2;
        /// <summary>
        /// The three fixed buttons start as real objects with no type and isShown true, so hiding
        /// one takes an explicit false.
        /// </summary>
        public Button true_button = new();
        public Button false_button = new();
        public Button back_button = new();
        public List<Button> selecter_buttons = [];

        public class Button(string? type, bool isShown = true) : FlowButton(type, isShown)
        {
            public Button() : this(type: null) { }

            /// <summary>
            /// Button(false) gives a hidden button without a type.
            /// </summary>
            public Button(bool isShown) : this(null, isShown) { }
        }
    }

    public class ProgressBar : Data
    {
        public string? type;
        public List<TavrelRect> layout = [];
    }

    public class Photo : Data
    {
        public string title = "拍照";
        public List<string> find_label = [];
        public List<TvrSprite> frame_layout = [];
        public bool is_view_all_label = true;
        public bool is_view_motion_tracking;
        /// <summary>
        /// Holds a text, not a bool, despite its prefix.
        /// </summary>
        public string is_occulusion = "default";
        public bool is_enable_tavrel_logo = true;
        public bool is_enable_date = true;
        public bool is_locklocate;
        public List<string> on_photo = [];
        public List<string> on_back = [];
        public bool is_controller_locklocate;
    }

    public class ScratchCard : Data
    {
        public string title = "";
        public string image_back = "";
        public string image_paint = "";
        public string image_front = "";
        public bool is_enable_back;
        public bool is_enable_refresh;
        public bool is_threshold_trigger;
        /// <summary>
        /// Brush size and paint rate have no initial value other than 0, so the record has to
        /// supply them.
        /// </summary>
        public int brush_size;
        public int paint_rate;
        public List<string> on_start = [];
        public List<string> on_back = [];
        public List<string> on_start_paint = [];
        public List<string> on_end_paint = [];
        public List<string> on_scratch_completed = [];
    }
}
