namespace Vusk.Tavrel.Interaction;

/// <summary>The inspection form panel: the colours in which labels show where an inspection stands.</summary>
public partial class TavrelInspectionPlusForm : Component
{
    public enum FormStatus
    {
        Init = 0,
        OnPrepare = 1,
        OnEditing = 2,
        OnUpload = 3,
        OnSubmit = 4,
        OnFailedSubmit = 5,
    }

    /// <summary>Each status's two colours, joined by a comma; made anew on every read.</summary>
    public static Dictionary<FormStatus, string> DefaultFormColor => new()
    {
        [FormStatus.Init] = "#BABABA,#FFFFFF",
        [FormStatus.OnPrepare] = "#FFFFFF,#536976",
        [FormStatus.OnEditing] = "#536976,#FFE000",
        [FormStatus.OnUpload] = "#FFE000,#52c234",
        [FormStatus.OnSubmit] = "#52c234,#24FE41",
        [FormStatus.OnFailedSubmit] = "#EB3349,#F45C43",
    };

    /// <summary>The colours of a status; null for a value outside the table.</summary>
    public static string? SetDefaultFormColor(FormStatus formStatus) => DefaultFormColor.GetValueOrDefault(formStatus);
}
