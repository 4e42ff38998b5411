/*
 * Groups a project's links and completes their addresses from the current session. Reading URL
 * passes the stored url through Fill up to three times, for the signed-in user, the project and
 * the current map. The result is rebuilt at each read, so it follows a new login or map, and url
 * itself keeps its placeholders.
 */
namespace Vusk.Tavrel.Foundation;

/// <summary>A group of a project's web links.</summary>
public class Function
{
    public string? F_map;
    public string? F_ar;
    public string? F_vr;
    public string? F_bim;
    public string? F_voucher;
    public List<WebList> F_web = [];

    public class WebList
    {
        public string? id;
        public string? name;
        public string? url;

        /// <summary>The link's button.</summary>
        [RuntimeField] public SceneObject? obj;

        /// <summary>The address with its {{placeholders}} filled. Those of a missing user, project or map stay.</summary>
        public string URL
        {
            get
            {
                var address = url ?? "";
                if (TavrelNetworking.login is { } user)
                {
                    address = Fill(address, ("account", user.account), ("token", user.token), ("office", user.office),
                        ("phone", user.phone), ("mail", user.mail), ("grade", user.grade), ("user_id", user.id));
                }
                if (TavrelCore.project is { } project)
                {
                    // Mind the names: {{project_id}} takes the record's id, while
                    // {{project_codename}} takes its project_id field.
                    address = Fill(address,
                        ("project_id", project.id), ("project_codename", project.project_id), ("project_name", project.name));
                }
                if (TavrelCore.currentMap is { } map)
                {
                    address = Fill(address, ("map_id", map.id), ("map_author", map.author), ("com_id", map.com_id),
                        ("com_name", map.com_name), ("map_name", map.name), ("map_open", map.open));
                }
                return address;
            }
        }

        /// <summary>
        /// Replaces the pairs one after another, matching case: "?m={{map_id}}" with the value "7"
        /// becomes "?m=7". A null value removes its placeholder, unlike a missing user, project or
        /// map, for which Fill isn't called.
        /// </summary>
        static string Fill(string address, params (string Name, string? Value)[] placeholders) =>
            placeholders.Aggregate(
                address, (text, placeholder) => text.Replace("{{" + placeholder.Name + "}}", placeholder.Value));
    }
}
