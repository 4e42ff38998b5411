namespace Vusk.Tavrel.Foundation;

/// <summary>The pages of a tutorial.</summary>
public partial class Tutorial : Interact.Data
{
    /// <summary>0 for swipe pages, the only kind that is shown.</summary>
    public int type;
    public bool isCanSkip = true;
    public List<Snap> snap = [];

    /// <summary>The pages whose condition held.</summary>
    [RuntimeField] public List<Snap>? temp_snap;
    public List<Mask> mask = [];

    public class Snap
    {
        public string? condition;
        public TavrelRect? skip;
        public TavrelRect? left;
        public TavrelRect? right;
        public List<TavrelRect> contents = [];

        /// <summary>1 fits the picture inside the page; anything else fills the page and crops.</summary>
        public int fit_mode = 2;
        public bool button_show = true;
        public string? button_text;
        public string? button_event;
    }

    public class Mask
    {
        public string? condition;
        public TavrelRect? skip;
        public List<TavrelRect> contents = [];
    }
}
