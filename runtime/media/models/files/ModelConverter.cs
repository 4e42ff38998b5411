using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Vusk.Runtime.Media;

/// <summary>Converts obj, fbx, stl and ply to glb with assimp, once for each content. Textures stay as references.</summary>
static class ModelConverter
{
    const long MemoryLimitBytes = 4L << 30;

    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(60);

    public static byte[] ToGlb(ModelFile file, string cacheFolder, CancellationToken owner)
    {
        var (model, materials) = file.Extension == "obj" ? ObjFile.Isolate(file) : (file.ReadBytes(), []);
        var digest = SHA256.HashData([.. SHA256.HashData(model), .. SHA256.HashData(materials)]);
        var cached = Path.Combine(cacheFolder, $"{Convert.ToHexStringLower(digest)}.{file.Extension}.converted");
        if (Kept(cached) is { } kept)
            return kept;

        // The converter sees only this folder's copies, never the names or the neighbours of the original.
        using var folder = new TemporaryFolder();
        folder.Write(ObjFile.MaterialsName, materials);
        var (input, output) = (folder.Write("model." + file.Extension, model), Path.Combine(folder.Root, "converted.glb"));
        var command = new Command(Tool.Assimp, ["export", input, output, "-fglb2", "-tri", "-jiv", "-sbpt"])
        {
            TimeLimit = TimeLimit,
            MemoryLimitBytes = MemoryLimitBytes,
        };
        ChildProcess.Run(command, owner);
        var glb = File.Exists(output) ? File.ReadAllBytes(output) : throw new MediaException("It could not be converted.");
        MendNames(glb);
        Keep(cached, glb);
        return glb;
    }

    // Names in a legacy encoding are passed on as they are, which the JSON reader would refuse.
    static void MendNames(byte[] glb)
    {
        const int JsonLengthAt = 12;
        const int JsonAt = 20;
        var json = glb.AsSpan(JsonAt, BitConverter.ToInt32(glb, JsonLengthAt));
        while (!json.IsEmpty)
        {
            if (Rune.DecodeFromUtf8(json, out _, out var length) != OperationStatus.Done)
                json[..length].Fill((byte)'_');
            json = json[length..];
        }
    }

    // A kept model is followed by its digest, so that a damaged one is converted again instead of failing for ever.
    static byte[]? Kept(string path)
    {
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
        var length = bytes.Length - SHA256.HashSizeInBytes;
        var isWhole = length > 0 && bytes.AsSpan(length).SequenceEqual(SHA256.HashData(bytes.AsSpan(0, length)));
        return isWhole ? bytes[..length] : null;
    }

    static void Keep(string path, byte[] glb)
    {
        try
        {
            AtomicFile.WriteBytes(path, [.. glb, .. SHA256.HashData(glb)]);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"A converted model could not be kept: {error.Message}");
        }
    }
}
