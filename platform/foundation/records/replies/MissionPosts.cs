/*
 * Replies with missions, their levels and the user's progress. Progress reaches a level through
 * SubMission.TakeProgress, which searches the entries of a BackpackPost itself and does not ask
 * Enable.
 */
namespace Vusk.Tavrel.Foundation;

public class MissionPost : Post
{
    public List<Project.Mission> route = [];

    public override bool Enable => route.Count > 0;
}

public class SubMissionPost : Post
{
    public List<Project.Mission.SubMission> JSON_data = [];
    public string? project_id;
    public int route;

    public override bool Enable => JSON_data.Count > 0;
}

public class BackpackPost : Post
{
    public BackpackPostDetail? backpack;
    public int route;

    /// <summary>
    /// False both for a missing backpack and for one without entries.
    /// </summary>
    public override bool Enable => backpack is { individual.Count: > 0 };

    /// <summary>The user's progress through one mission.</summary>
    public class BackpackPostDetail
    {
        public string? project_id;
        public string? route;
        public List<BackpackPostDetail2> individual = [];

        /// <summary>One completed level.</summary>
        public class BackpackPostDetail2
        {
            /// <summary>
            /// Matched against SubMission.level_id, so it is the level's id and not a position in
            /// the list.
            /// </summary>
            public int level;
            public string? condition;
            public string? add_time;
        }
    }
}
