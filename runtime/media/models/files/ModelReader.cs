/*
 * Loads a model from a path or from bytes in memory and returns it as ModelData. Both Read methods
 * run inside Explained, which turns every failure into a MediaException that names the file. The
 * first ReadFile unpacks an archive or takes the file as it is; the second converts it to glb if
 * needed and hands it to GltfReader.
 */
namespace Vusk.Runtime.Media;

/// <summary>Reads a model file of any format, unpacking and converting as needed. It blocks, and touches no scene.</summary>
sealed record ModelReader(ModelOptions Options, string CacheFolder, CancellationToken Owner)
{
    public ModelData Read(string path) => Explained(Path.GetFileName(path), () => ReadFile(path));

    public ModelData Read(string fileName, byte[] bytes) => Explained(fileName, () =>
    {
        using var folder = new TemporaryFolder();
        return ReadFile(folder.Write(fileName, bytes));
    });

    // The parsers answer a malformed file with all kinds of exceptions.
    static ModelData Explained(string fileName, Func<ModelData> read)
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            var reason = error is MediaException or IOException ? error.Message : "It is damaged or not supported.";
            throw new MediaException($"The model \"{fileName}\" cannot be loaded. {reason}", error);
        }
    }

    ModelData ReadFile(string path)
    {
        path = Path.GetFullPath(path);
        if (!File.Exists(path))
            throw new MediaException("There is no such file.");
        // A plain file's root is its own folder, so its references may reach subfolders but not
        // the folders beside it.
        if (ModelFile.ExtensionOf(path) != ModelArchive.Extension)
            return ReadFile(new ModelFile(path, Path.GetDirectoryName(path)!), Path.GetFileName(path));

        // The folder must outlive the parse, which still opens the files that the model refers to.
        using var folder = new TemporaryFolder();
        return ReadFile(ModelArchive.Unpack(path, folder, Owner), Path.GetFileName(path));
    }

    ModelData ReadFile(ModelFile file, string fileName)
    {
        if (!ModelFile.Extensions.Contains(file.Extension))
            throw new MediaException("Its format is not supported.");
        var gltf = file.IsGltf ? file.ReadBytes() : ModelConverter.ToGlb(file, CacheFolder, Owner);
        return new GltfReader(gltf, file, Options).Read(fileName);
    }
}
