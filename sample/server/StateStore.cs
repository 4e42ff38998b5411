using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Dravun.Sample;

/// <summary>What the back-ends remember across restarts: one JSON file for each name.</summary>
public sealed class StateStore(string folder, Action<string> logError)
{
    readonly ConcurrentDictionary<string, object> opened = new();

    /// <summary>Where the files lie; a feature may keep uploads below it.</summary>
    public string Folder => folder;

    /// <summary>The state of that name, read once. <paramref name="seed"/> gives its value until it is first saved.</summary>
    public Stored<T> Open<T>(string name, Func<T> seed) => (Stored<T>)opened.GetOrAdd(name, _ =>
    {
        var path = Path.Combine(folder, name + ".json");
        return new Stored<T>(path, Read(path, seed));
    });

    T Read<T>(string path, Func<T> seed)
    {
        try
        {
            if (File.Exists(path))
                return SampleJson.Read<T>(File.ReadAllText(path));
        }
        catch (JsonException error)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            logError($"The sample set the damaged file {path} aside: {error.Message}");
        }

        return seed();
    }
}

/// <summary>A value that is changed in place and then saved.</summary>
public sealed class Stored<T>(string path, T value)
{
    public T Value => value;

    public void Save() => SampleFile.Write(path, Encoding.UTF8.GetBytes(SampleJson.Write(value)));
}
