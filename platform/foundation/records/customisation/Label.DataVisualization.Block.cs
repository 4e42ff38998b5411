/*
 * Translates the text of a data visualization block into enum choices, lists and numbers. The
 * label hands Read one key and value at a time, and Read passes words and multi-line values on to
 * the helpers here. A number that does not parse leaves its field alone, whereas an unknown word
 * overwrites the earlier choice with the helper's fallback.
 */
namespace Vusk.Tavrel.Foundation;

public partial class Label
{
    public partial class DataVisualization
    {
        /// <summary>
        /// Case is ignored. Null, empty or unknown text gives replace, which is also the field's
        /// default, and not none.
        /// </summary>
        public static DataUpdateMethod GetDataUpdateMethod(string? text) => text?.ToLowerInvariant() switch
        {
            "add" => DataUpdateMethod.add,
            "add_new" => DataUpdateMethod.add_new,
            _ => DataUpdateMethod.replace,
        };

        /// <summary>
        /// The word for shuffle is "random"; the enum member's own name is not recognised and gives
        /// none.
        /// </summary>
        public static ObjectUpdateMethod GetObjectUpdateMethod(string? text) => text?.ToLowerInvariant() switch
        {
            "ascending" => ObjectUpdateMethod.ascending,
            "descending" => ObjectUpdateMethod.descending,
            "random" => ObjectUpdateMethod.shuffle,
            _ => ObjectUpdateMethod.none,
        };

        public static LessMethod GetLessMethod(string? text) => text?.ToLowerInvariant() switch
        {
            "clamp" => LessMethod.clamp,
            "repeat" => LessMethod.repeat,
            "random" => LessMethod.random,
            _ => LessMethod.none,
        };

        /// <summary>
        /// The accepted words differ from those of GetLessMethod: "clamp" is valid there but gives
        /// none here.
        /// </summary>
        public static MoreMethod GetMoreMethod(string? text) => text?.ToLowerInvariant() switch
        {
            "repeat" => MoreMethod.repeat,
            "random" => MoreMethod.random,
            _ => MoreMethod.none,
        };

        /// <summary>Reads one "min,max" range from each line.</summary>
        public static List<FloatRange> GetReplaceRandomTime(string? text) =>
        [
            .. RecordText.Lines(text).Select(line => RecordText.LenientNumbers(line) switch
            {
                [var min, var max, ..] => new FloatRange(min, max),
                [var min] => new FloatRange(min),
                _ => new FloatRange(),
            }),
        ];

        internal void Read(BlockEntry entry)
        {
            switch (entry.Key)
            {
                // Lines are added to the list, so a key that occurs twice contributes both sets.
                case "data_default_url": data_default_url.AddRange(RecordText.Lines(entry.Value)); break;
                case "data_update_url": data_update_url = entry.Value; break;
                case "data_update_time": data_update_time = entry.Number ?? data_update_time; break;
                case "data_pool_max_count": data_pool_max_count = entry.Integer ?? data_pool_max_count; break;
                case "data_update_method": data_update_method = GetDataUpdateMethod(entry.Value); break;
                case "object_update_method": object_update_method = GetObjectUpdateMethod(entry.Value); break;
                case "object_pool_max_count": object_pool_max_count = entry.Integer ?? object_pool_max_count; break;
                case "object_default_material": object_default_material.AddRange(RecordText.Lines(entry.Value)); break;
                case "data_less_method": data_less_method = GetLessMethod(entry.Value); break;
                case "data_more_method": data_more_method = GetMoreMethod(entry.Value); break;
                case "is_data_replace_time_random": is_data_replace_time_random = entry.FlagOfAnyCase; break;
                case "data_replace_time": AddReplaceTimes(entry.Value); break;
                // The new list replaces the old one, default range included. Lines "3,8" and
                // "10,20" make Data_Replace_Time pick between 3 and 8 seconds for index 0, and
                // between 10 and 20 for every later index.
                case "data_replace_random_time": data_replace_random_time = GetReplaceRandomTime(entry.Value); break;
                case "data_replace_anim": data_replace_anim = entry.Value; break;
                case "data_replace_num": data_replace_num = entry.Integer ?? data_replace_num; break;
                case "is_data_replace_with_update": is_data_replace_with_update = entry.FlagOfAnyCase; break;
            }
        }

        /// <summary>
        /// A line that is no number is dropped without leaving a gap, so later times move up: "8",
        /// "x", "12" adds just 8 and 12.
        /// </summary>
        void AddReplaceTimes(string lines)
        {
            foreach (var line in RecordText.Lines(lines))
            {
                if (Numbers.TryFloat(line, out var seconds))
                    data_replace_time.Add(seconds);
            }
        }
    }
}
