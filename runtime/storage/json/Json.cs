using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vusk.Runtime.Storage;

/// <summary>
/// Reads and writes records by their public fields. Reading is lenient, because back-ends are loose about types: an unknown
/// key is ignored, and a member that is missing, null or of an unusable kind leaves the field at its initial value.
/// </summary>
public static class Json
{
    const int MaxDepth = 128;
    const char ByteOrderMark = '\uFEFF';

    static readonly JsonReaderOptions ReaderOptions = new() { AllowTrailingCommas = true, MaxDepth = MaxDepth };

    static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        MaxDepth = MaxDepth,
    };

    /// <summary>Decodes a record or list; throws <see cref="JsonException"/> when the text is not JSON of that kind.</summary>
    public static T Read<T>(string? text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string? text, Type type)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes((text ?? "").TrimStart(ByteOrderMark)), ReaderOptions);
        try
        {
            reader.Read();
            var value = JsonShape.Of(type).Read(ref reader) ?? throw new JsonException($"The JSON text holds no {type.Name}.");

            // Reading on makes the reader refuse anything that follows the value.
            reader.Read();
            return value;
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("The JSON text holds a broken character escape.", error);
        }
    }

    /// <summary>Like <see cref="Read{T}"/>, but answers false where that throws.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text)!;
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>Encodes a record or list compactly: inherited fields first, each class's in declaration order.</summary>
    public static string Write(object value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            JsonShape.Of(value.GetType()).Write(writer, value);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
