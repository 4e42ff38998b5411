/*
 * Holds a model's placement, facing, materials and flows, with defaults that stand until a key
 * overrides them. ReadModelItem passes Read one entry at a time, and each key sets a field of its
 * own, so the order of different keys does not matter. Numbers and vectors that do not parse keep
 * the earlier value, while a flag turns false on anything but exactly "true".
 */
namespace Vusk.Tavrel.Foundation;

public partial class Label
{
    /// <summary>The 3D model that stands at a label: the "#[Model]" block.</summary>
    public class Model
    {
        public string url = "";
        public Vector3 position;
        public Vector3 rotation;
        public Vector3 scale = Vector3.One;
        public float auto_rotate;
        public float auto_scale_speed;
        public bool enable_facing;
        public bool enable_facing_forward;
        public bool enable_facing_lock_x;
        public bool enable_facing_lock_y;
        public bool enable_autoplay_anim = true;
        public bool enable_anim_loop = true;
        public List<string>? CustomMaterials;
        public string TransparentMode = "default";
        public string colliderType = "none";
        public bool convexColliders;
        public bool isHiddenInBegin;
        public Vector3 customInteractBoundSize = Vector3.One;
        public Vector3 customInteractBoundCenter;
        public List<string> flow = [];
        public List<ViewMode> viewModes = [.. SwitchableModes];

        // In the order of the "viewmode" key's switches.
        static ViewMode[] SwitchableModes =>
            [ViewMode.Mode2D, ViewMode.Mode3D, ViewMode.Mode360, ViewMode.ModeAR, ViewMode.ModeVR];

        public override string ToString() => "Model: " + url;

        internal void Read(BlockEntry entry)
        {
            switch (entry.Key)
            {
                case "url": url = entry.Value; break;
                case "position": position = ReadPosition(entry) ?? position; break;
                // The Y angle changes sign: "10,90,0" is stored as (10, -90, 0), and "90" alone as
                // (0, -90, 0).
                case "rotation": rotation = entry.TripleOrY is { } angles ? angles with { Y = -angles.Y } : rotation; break;
                // A single number scales all axes, so "2" gives (2, 2, 2). TripleOrY would not do
                // here, because it puts a lone number on Y and zeroes X and Z.
                case "scale": scale = entry.Number is { } all ? new Vector3(all) : entry.Triple ?? scale; break;
                case "auto_rotate": auto_rotate = entry.Number ?? auto_rotate; break;
                case "auto_scale_speed": auto_scale_speed = entry.Number ?? auto_scale_speed; break;
                case "enable_facing": enable_facing = entry.Flag; break;
                case "enable_facing_forward": enable_facing_forward = entry.Flag; break;
                case "enable_facing_lock_x": enable_facing_lock_x = entry.Flag; break;
                case "enable_facing_lock_y": enable_facing_lock_y = entry.Flag; break;
                case "enable_autoplay_anim": enable_autoplay_anim = entry.Flag; break;
                case "enable_anim_loop": enable_anim_loop = entry.Flag; break;
                // The list is null until this key occurs. Names are not trimmed, and an empty
                // value gives one empty name rather than an empty list.
                case "change_material": CustomMaterials = [.. entry.Value.Split(',')]; break;
                case "transparent_mode": TransparentMode = entry.Value; break;
                case "collider_type": colliderType = entry.Value; break;
                case "convex_collider": convexColliders = entry.Flag; break;
                case "is_hidden_in_begin": isHiddenInBegin = entry.Flag; break;
                case "custom_interact_bound_size": customInteractBoundSize = entry.TripleOrY ?? customInteractBoundSize; break;
                case "custom_interact_bound_center":
                    customInteractBoundCenter = entry.TripleOrY ?? customInteractBoundCenter;
                    break;
                // Both characters split, so a "\r\n" line end leaves an empty entry: "a\r\nb"
                // becomes "a", "", "b".
                case "custom_flow": flow = [.. entry.Value.Split('\r', '\n')]; break;
                case "viewmode": viewModes = ReadViewModes(entry.Value); break;
            }
        }

        /// <summary>
        /// Two numbers lie on the ground plane, so "3,4" gives (3, 0, 4); a lone "2" is a height
        /// and gives (0, 2, 0).
        /// </summary>
        static Vector3? ReadPosition(BlockEntry entry) =>
            entry.Pieces is [float x, float z] ? new Vector3(x, 0, z) : entry.TripleOrY;

        /// <summary>
        /// Switches pair with modes by position, and only "1" is on: "1,0,1" gives Mode2D and
        /// Mode360. Missing switches count as off and surplus ones are ignored, because Zip stops
        /// at the shorter side.
        /// </summary>
        static List<ViewMode> ReadViewModes(string switches) =>
            [.. SwitchableModes.Zip(switches.Split(',')).Where(pair => pair.Second == "1").Select(pair => pair.First)];
    }
}
