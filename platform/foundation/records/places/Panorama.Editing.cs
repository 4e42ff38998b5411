namespace Vusk.Tavrel.Foundation;

// The editor's pending changes. A text among them overrides its stored field unless it is blank.
public partial class Panorama
{
    [RuntimeField] public string? temp_filename;
    [RuntimeField] public Texture? temp_image;
    [RuntimeField] public string? temp_coordinate;
    [RuntimeField] public string? temp_fence;
    [RuntimeField] public string? temp_spin;
    [RuntimeField] public string? temp_next;
    [RuntimeField] public bool isEnableAutoName;
    [RuntimeField] public bool isEnableReplaceName;

    /// <summary>The number at the end of an automatic file name; 0 for any other name.</summary>
    public int Version => Numbers.ToInt(filename?.Replace(AutonameStem, "").Replace(".jpg", ""));

    public string Autoname =>
        id <= 0 ? "全景上傳後，將會自動命名"
        : isEnableReplaceName ? filename ?? ""
        : AutonameStem + (Version + 1);

    public string FileNameNoExtension => Path.GetFileNameWithoutExtension(filename) ?? "";

    public string UploadFileName => isEnableAutoName ? Autoname : temp_filename ?? FileNameNoExtension;

    string AutonameStem => $"Pnrm_{TavrelCore.project?.project_id}_{id}_v";

    public void ClearTemp()
    {
        temp_coordinate = temp_fence = temp_spin = temp_next = temp_filename = null;
        temp_image?.Destroy();
        temp_image = null;
    }
}
