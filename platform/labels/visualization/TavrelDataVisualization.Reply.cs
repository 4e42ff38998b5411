namespace Vusk.Tavrel.Labels;

public partial class TavrelDataVisualization
{
    /// <summary>The picture URLs that a data source offers.</summary>
    public class DataVisualizationPost : Post
    {
        public List<string> data = [];
    }
}
