/*
 * Ties a form's ids and grades to its title rows and its questions. Title is rebuilt on each read
 * by joining the rich text of the rows in list order, and the final trim removes the line break
 * that the last row leaves.
 */
namespace Vusk.Tavrel.Foundation;

/// <summary>The questions that an inspector answers at one label.</summary>
public partial class InspectionPlusForm
{
    public int form_id;
    public int form_map_id;
    public int form_location_id;
    public string? form_user_grade;
    public string? form_up_grade;
    public List<FormTitle> form_title = [];
    public List<FormContent> form = [];

    /// <summary>The title rows as rich text.</summary>
    public string Title => string.Concat(form_title.Select(row => row.ToRichText())).Trim();

    public class FormTitle
    {
        public string? name;
        /// <summary>
        /// The underscore is needed because class is a C# keyword.
        /// </summary>
        public string? _class;

        /// <summary>The heading level: "h1" to "h6", or "p".</summary>
        public string? size;

        internal string ToRichText()
        {
            // Stores the lower-cased size back in the row, so reading Title turns "H1" into "h1"
            // in the record itself.
            size = size?.ToLowerInvariant();
            // A null or unlisted size gives an empty text, which drops the row's name from the
            // title.
            return size switch
            {
                "h1" => $"<b><size=84>{name}</size></b>\n",
                "h2" => $"<b><size=64>{name}</size></b>\n",
                "h3" => $"<b><size=50>{name}</size></b>\n",
                "h4" or "p" => $"<size=42>{name}</size>\n",
                "h5" => $"<size=34>{name}</size>\n",
                "h6" => $"<size=32>{name}</size>\n",
                _ => "",
            };
        }
    }
}
