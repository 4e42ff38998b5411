namespace Vusk.Tavrel.Foundation;

public partial class Map
{
    /// <summary>How much each view shows of a map, and how far it zooms.</summary>
    public class MapLimit
    {
        public int max_label_2dview_count = 100;
        public int max_label_pnrmview_count = 100;
        public int max_label_arview_count = 100;
        public int max_label_bimview_count = 100;
        public int max_label_plant_count = 100;
        public float view_2d_default_size = 1;
        public float view_2d_min_size_scale = 0.25f;
        public float view_2d_max_size_scale = 1.75f;
        public float view_pnrm_default_fov = 90;
        public float view_pnrm_min_fov_scale = 0.5f;
        public float view_pnrm_max_fov_scale = 1.25f;

        /// <summary>Percent of the map's real scale.</summary>
        public float view_ar_geofence = 25;
        public float ar_minimap_height_scale = 1;
    }
}
