namespace Vusk.Tavrel.Foundation;

/// <summary>An element that a flow builds. Its number lists read as those of <see cref="TvrRect"/>.</summary>
public partial class TavrelRect : Object
{
    public int id;
    public string pivot = "0.5,0.5";
    public string anchor = "0.5,0.5,0.5,0.5";
    public string border = "0,100,100,0";
    public string scale = "1,1,1";
    public string rotation = "0,0,0";
    public bool mask;
    public bool raycast;
    public string text = "";
    public string img = "";
    public Interact.Screen.Button? button;
    public string custom_data = "";

    /// <summary>The flow condition under which the element shows; empty for always.</summary>
    public string condition = "";

    public TavrelRect()
    {
    }

    public TavrelRect(string kind)
    {
        if (kind == "defaultSkip")
            (text, mask) = ("<size=48>跳過</size>", true);
        else if (kind is "defaultLeft" or "defaultRight")
            img = "default";
    }

    public string imgRelativelyPath => ShortPath(img);
}
