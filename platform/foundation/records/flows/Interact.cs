namespace Vusk.Tavrel.Foundation;

/// <summary>An authored interaction: the event that starts it, and whichever sub-records its flows use.</summary>
public partial class Interact : Object
{
    public int id;

    /// <summary>The name of the event, such as "on create tavrel".</summary>
    public string? type;
    public Data? data;
    public Flow? flow;
    public Quest? quest;
    public ProgressBar? progressBar;
    public Screen? screen;
    public Photo? photo;
    public Tutorial? tutorial;
    public ScratchCard? scratchCard;
    public LabelExtension? label;
    public Guide.Extension? guide;
    public Submission? submission;

    public override string ToString() => $"{type}:  {id}";

    public class Data
    {
        public string? id;
        public string? custom_data;
    }

    public class Flow : Data
    {
        public List<string> flow = [];

        public override string ToString() => flow.Count == 0 ? "Flow is Null Or Empty" : string.Concat(flow).Trim();
    }

    public class Submission : Data
    {
        public int mission_id;
        public int submission_id;
        public List<string> on_completed = [];
        public List<string> on_failed = [];
    }
}
