namespace Vusk.Runtime.Media;

/// <summary>A model file, and the folder that its references to other files may not leave.</summary>
sealed record ModelFile(string FullPath, string Root)
{
    public const long MostBytes = 512L << 20;

    /// <summary>In the order of preference, for an archive that holds several.</summary>
    public static readonly string[] Extensions = ["glb", "gltf", "fbx", "obj", "ply", "stl"];

    public string Extension => ExtensionOf(FullPath);

    public bool IsGltf => Extension is "glb" or "gltf";

    public static string ExtensionOf(string path) => Path.GetExtension(path).TrimStart('.').ToLowerInvariant();

    public byte[] ReadBytes() => ReadBounded(FullPath);

    /// <summary>The file that the model refers to, or null when its folder has none such.</summary>
    public byte[]? ReadReference(string reference)
    {
        var folder = Path.GetDirectoryName(FullPath)!;
        reference = reference.Trim().Replace('\\', '/');

        // Exporters often write the path that a texture had on the author's machine; it then lies beside the model.
        var name = Path.GetFileName(reference);
        string[] guesses = [reference, name, $"textures/{name}", $"../textures/{name}"];
        var path = guesses.Select(guess => Path.Join(folder, guess))
            .FirstOrDefault(guess => SafePath.IsBelow(Root, guess) && File.Exists(guess));
        return path is null ? null : ReadBounded(path);
    }

    static byte[] ReadBounded(string path) =>
        new FileInfo(path).Length <= MostBytes ? File.ReadAllBytes(path) : throw new MediaException("It is too large.");
}
