/*
 * Sorts a label's flow lines by the event they belong to, one list for each event. Read takes a
 * single block entry, picks the list by the entry's key and fills it with the lines of the entry's
 * value, so a block of several entries is loaded by calling it once for each on the same instance.
 * The two nested types pair a trigger, a distance or a video time, with flow lists of their own,
 * which Read does not touch.
 */
namespace Vusk.Tavrel.Foundation;

public partial class Interact
{
    /// <summary>The flows of one label, authored with the project or read from the label's "[Interact]" block.</summary>
    public class LabelExtension : Data
    {
        public int label_id;
        public List<string> custom_flow = [];
        public List<string> view = [];
        public List<string> on_view = [];
        public List<string> endview = [];
        public float distance;
        public float distance_percentage;
        public List<string> on_begin_enter = [];
        public List<string> on_begin_exit = [];
        public List<string> on_enter = [];
        public List<DistanceNearbyModule> on_nearby = [];
        public List<string> on_create = [];
        public List<string> on_visible = [];
        public List<string> on_destroy = [];
        public List<string> on_set_label = [];
        public List<string> on_add_main = [];
        public List<string> on_change_main = [];
        public List<string> on_delete_main = [];
        public List<MediaPlayerModule> on_media_player_timer = [];

        /// <summary>
        /// Replaces the matching list whole, so when a key comes twice the later value wins. Keys
        /// match exactly, case included, and a key with no case below leaves the record as it was.
        /// </summary>
        internal void Read(BlockEntry entry)
        {
            // A value of two lines gives two items. An empty value gives one empty item, not an
            // empty list, so Count is then 1.
            List<string> lines = [.. entry.Value.Split('\n')];
            switch (entry.Key)
            {
                // This key differs from the name of the field that it fills.
                case "interact_custom_flow": custom_flow = lines; break;
                case "on_view": on_view = lines; break;
                case "view": view = lines; break;
                case "endview": endview = lines; break;
                case "on_create": on_create = lines; break;
                case "on_visible": on_visible = lines; break;
                case "on_destroy": on_destroy = lines; break;
                case "on_set_label": on_set_label = lines; break;
                case "on_add_main": on_add_main = lines; break;
                case "on_delete_main": on_delete_main = lines; break;
            }
        }

        /// <summary>Flows that run as the viewer comes within a distance of the label, stays there and leaves.</summary>
        public class DistanceNearbyModule
        {
            public float distance;
            public float distance_percentage;
            public bool isEnter;
            public List<string> on_begin_enter = [];
            public List<string> on_begin_exit = [];
            public List<string> on_enter = [];
        }

        /// <summary>A flow that runs when the label's video reaches <see cref="timer"/> seconds.</summary>
        public class MediaPlayerModule
        {
            public double timer;
            public float cdTimer = 1;
            public List<string> on_timer = [];
            [RuntimeField] public bool isTimer;
            /// <summary>
            /// Starts at the same 1 as cdTimer, but setting cdTimer to another value does not
            /// change it.
            /// </summary>
            [RuntimeField] public float current_cd = 1;
        }
    }
}
