namespace Vusk.Tavrel.Foundation;

/// <summary>Where an authored element lies inside its parent. Each field is a text of comma-separated numbers.</summary>
public partial class TvrRect : Object
{
    /// <summary>"x,y".</summary>
    public string pivot = "0.5,0.5";

    /// <summary>"minX,maxX,minY,maxY".</summary>
    public string anchor = "0.5,0.5,0.5,0.5";

    /// <summary>Insets: "left,right,bottom,top".</summary>
    public string border = "0,100,100,0";

    /// <summary>"x,y,z", or one number for all.</summary>
    public string scale = "1,1,1";

    /// <summary>"x,y,z" in degrees, or z alone.</summary>
    public string rotation = "0,0,0";
}

public class TvrButton(string? type, bool isShown = true) : TvrRect
{
    public string? text = FlowButton.CaptionOf(type);
    public bool is_enable;
    public bool is_hidden = !isShown;
    public int countdown;
    public bool countdown_text;
    public string? custom_data;
    public List<string> on_click = [];
    public List<string> on_double_click = [];
    public List<string> on_long_press = [];

    public TvrButton() : this(type: null) { }

    public TvrButton(bool isShown) : this(null, isShown) { }
}

public partial class TvrImage : TvrRect
{
    public string img = "";
    public string uvrect = "0,1,0,1";
}

public class TvrText : TvrRect
{
    public string? text;
}

/// <summary>A nine-sliced picture, such as the frame of an AR photo.</summary>
public class TvrSprite : TvrRect
{
    public string img = "";
    public string sprite_pivot = "0.5,0.5";

    /// <summary>Pixels: "left,bottom,right,top".</summary>
    public string sprite_border = "160,227,189,212";

    public Vector2 Pivot => RecordText.StrictNumbers(sprite_pivot) is [float x, float y] ? new Vector2(x, y) : Vector2.Zero;

    public Vector4 Border => RecordText.StrictNumbers(sprite_border) is [float left, float bottom, float right, float top]
        ? new Vector4(left, bottom, right, top)
        : Vector4.Zero;
}
