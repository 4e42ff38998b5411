/*
 * Holds a button's caption, state and flows; derived classes choose the starting caption and
 * visibility through the constructor's arguments.
 */
namespace Vusk.Tavrel.Foundation;

/// <summary>A button on an authored screen, with the flows that it runs.</summary>
public abstract class FlowButton(string? type, bool isShown)
{
    public int id;
    public string? text = CaptionOf(type);
    public bool is_enable;
    public bool is_hidden = !isShown;
    public int countdown;
    public bool countdown_text;
    public string? custom_data;
    public List<string> on_click = [];
    public List<string> on_double_click = [];
    public List<string> on_long_press = [];

    /// <summary>
    /// Types other than these two, null included, start without a caption.
    /// </summary>
    internal static string? CaptionOf(string? type) => type switch
    {
        "true" => "確認",
        "false" => "返回",
        _ => null,
    };
}
