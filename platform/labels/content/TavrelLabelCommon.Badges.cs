namespace Vusk.Tavrel.Labels;

// The label's place on a guide's route, and the colour of its inspection status.
public partial class TavrelLabelCommon
{
    public Gradient? Top_labelStatusMode;
    public Gradient? AR_labelStatusMode;

    // The parent of each text is its badge.
    public TextView? Top_InspectorTxt;
    public TextView? AR_InspectorTxt;

    public override void SetGuide(Guide? guide)
    {
        base.SetGuide(guide);
        ShowRoutePlace(guide?.Labels?.IndexOf(label) is >= 0 and var index ? index + 1 : null);
    }

    /// <summary>The colour is one HTML colour, or two with one comma or blank between them; the "#" is optional.</summary>
    public override void ChangeInspectionStatus(bool b, string? color)
    {
        base.ChangeInspectionStatus(b, color);
        if (color.IsBlank())
            return;
        var pieces = color.Split(',', ' ');
        var first = StatusColor(pieces[0]);
        var second = pieces.Length > 1 ? StatusColor(pieces[1]) : first;
        Paint(Top_labelStatusMode, first, second);
        Paint(AR_labelStatusMode, first, second);
    }

    static Color StatusColor(string piece) => RecordText.HtmlColor(piece.StartsWith('#') ? piece : "#" + piece, Color.White);

    void ShowRoutePlace(int? place)
    {
        foreach (var number in (ReadOnlySpan<TextView?>)[Top_InspectorTxt, AR_InspectorTxt])
        {
            number?.Text = $"{place}";
            number?.SceneObject.Parent?.SetActive(place is not null);
        }
    }
}
