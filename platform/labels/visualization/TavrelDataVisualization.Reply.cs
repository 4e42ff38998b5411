namespace Vusk.Tavrel.Labels;

public partial class TavrelDataVisualization
{
    /// <summary>The picture URLs that a data source offers.</summary>
    public class DataVisualizationPost : Post
    {
        public List<string> data = [];
    }

    /// <summary>A material that shows pictures.</summary>
    public sealed class ObjectPool
    {
        public Material? material;
        public MeshRenderer? objRenderer;
        public string materialProperty = "";
        public string defaultUrl = "";
    }

    /// <summary>A picture address and how often it has been asked for.</summary>
    public sealed class DataPool
    {
        public string data = "";
        public int count;

        public override string ToString() => data;
    }
}
