namespace Vusk.Tavrel.Foundation;

// What the records know of the views that show them.
public partial class Type
{
    /// <summary>The template of this type's label views.</summary>
    [RuntimeField] public TavrelLabel? pf_label;

    /// <summary>The detail panel that this type's labels open.</summary>
    [RuntimeField] public TavrelLabel? label2D;
}
