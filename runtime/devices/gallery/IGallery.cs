namespace Vusk.Runtime.Devices;

/// <summary>
/// The visitor's pictures and videos. Read what was picked with <see cref="Pictures"/> and <see cref="Videos"/>.
/// </summary>
public interface IGallery
{
    /// <summary>Whether one picker can offer pictures and videos together.</summary>
    bool CanPickMixedMedia { get; }

    /// <summary>Lets the visitor pick a file. Its path, or an empty text when they cancel or a picker is open already.</summary>
    Task<string> Pick(MediaKinds kinds);

    /// <summary>Saves a file into an album, asking for the permission first. Its path, or an empty text when it failed.</summary>
    Task<string> Save(byte[] file, string album, string fileName);
}
