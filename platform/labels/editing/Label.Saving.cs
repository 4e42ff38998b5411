namespace Vusk.Tavrel.Foundation;

public partial class Label
{
    /// <summary>Its edits are on their way to the back-end, whether or not a detail panel still shows it.</summary>
    [RuntimeField] public bool isSaving;

    public void ForgetEdits()
    {
        isPrepareUpload = false;
        ClearMainEditableData(currentTimeline?.mains);
    }
}
