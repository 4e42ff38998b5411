/*
 * Replies with guides and inspections, whose Enable is true once the main list has an entry; the
 * status has to be checked separately.
 */
namespace Vusk.Tavrel.Foundation;

public class GuidePost : Post
{
    public List<Guide> tour = [];

    public override bool Enable => tour.Count > 0;
}

public class InspectionPost : Post
{
    public List<Inspection> position = [];

    public override bool Enable => position.Count > 0;
}

public class InspectionPlusPost : Post
{
    public List<InspectionPlusForm> form = [];
    public List<Guide> route = [];

    /// <summary>
    /// Only the forms decide: a reply with forms and no route is usable, one with just a route is
    /// not.
    /// </summary>
    public override bool Enable => form.Count > 0;
}

public class InspectionPlusStatusPost : Post
{
    public List<InspectionPlusStatus> form_data = [];

    public override bool Enable => form_data.Count > 0;
}

public class InspectionPlusStatusNamePost : Post
{
    public List<InspectionPlusStatusName> table_status = [];

    public override bool Enable => table_status.Count > 0;
}
