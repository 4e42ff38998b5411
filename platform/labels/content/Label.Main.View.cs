namespace Vusk.Tavrel.Foundation;

public partial class Label
{
    public partial class Main
    {
        /// <summary>The board or page that was last given this item.</summary>
        [RuntimeField] public TavrelLabelMain? referenceMain;
    }
}
