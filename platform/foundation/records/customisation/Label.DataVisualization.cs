namespace Vusk.Tavrel.Foundation;

public partial class Label
{
    /// <summary>How a label fetches pictures and spreads them over its model: the "#[DataVisualization]" block.</summary>
    public partial class DataVisualization
    {
        public enum DataUpdateMethod { none, replace, shuffle_replace, shuffle_add, add, add_new }

        public enum ObjectUpdateMethod { none, ascending, descending, shuffle }

        /// <summary>What to do when there are fewer pictures than objects.</summary>
        public enum LessMethod { none, clamp, repeat, fill, random }

        /// <summary>What to do when there are more pictures than objects.</summary>
        public enum MoreMethod { none, repeat, random }

        const float DefaultReplaceSeconds = 5;
        const float DefaultLongestReplaceSeconds = 10;

        public List<string> data_default_url = [];
        public string data_update_url = "";
        public string data_update_post_url = "";
        public string data_updata_url_pure = "";
        public float data_update_time = 10;
        public int data_pool_max_count = 100;
        public DataUpdateMethod data_update_method = DataUpdateMethod.replace;
        public ObjectUpdateMethod object_update_method;
        public int object_pool_max_count = 100;
        public List<string> object_default_material = [];
        public LessMethod data_less_method;
        public MoreMethod data_more_method;
        public bool is_data_replace_time_random;
        public List<float> data_replace_time = [DefaultReplaceSeconds];
        public List<FloatRange> data_replace_random_time = [DefaultRange];
        public string data_replace_anim = "";
        public int data_replace_num = 1;
        public bool is_data_replace_with_update;

        static FloatRange DefaultRange => new(DefaultReplaceSeconds, DefaultLongestReplaceSeconds);

        /// <summary>
        /// Seconds before replacement number <paramref name="index"/>; the last entry holds for all later ones.
        /// </summary>
        public float Data_Replace_Time(int index)
        {
            if (!is_data_replace_time_random)
                return Entry(data_replace_time, index, DefaultReplaceSeconds);
            var range = Entry(data_replace_random_time, index, DefaultRange);
            return float.Lerp(range.min, range.max, Random.Shared.NextSingle());
        }

        static T Entry<T>(List<T> list, int index, T whenEmpty) =>
            list.Count == 0 ? whenEmpty : list[Math.Clamp(index, 0, list.Count - 1)];

        public class FloatRange(float min = 0, float max = 1)
        {
            public float min = min;
            public float max = max;
        }
    }
}
