namespace Vusk.Tavrel.Foundation;

/// <summary>An inspection route of the older kind, which has no forms.</summary>
public class Inspection
{
    public string? id;
    public string? name;
    public List<Path> order_json = [];
    public string? up_time;
    public string? up_name;

    public int ID => Numbers.ToInt(id);

    public class Path
    {
        public string? id;
        public string? mark;
        [RuntimeField] public Label? label;

        public int ID => Numbers.ToInt(id);

        public int Mark => Numbers.ToInt(mark);
    }
}
