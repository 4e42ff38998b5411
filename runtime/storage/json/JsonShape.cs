using System.Collections.Concurrent;
using System.Text.Json;

namespace Vusk.Runtime.Storage;

/// <summary>The plan by which values of one type are read and written. Each is worked out once.</summary>
internal abstract class JsonShape
{
    static readonly ConcurrentDictionary<Type, JsonShape> Shapes = new();

    public static JsonShape Of(Type type) => Shapes.GetOrAdd(type, Create);

    /// <summary>Consumes the value at the reader's position; null when it is null or cannot stand for this type.</summary>
    public abstract object? Read(ref Utf8JsonReader reader);

    public void Write(Utf8JsonWriter writer, object? value)
    {
        if (value is null)
        {
            writer.WriteNullValue();
        }
        else
        {
            WritePresent(writer, value);
        }
    }

    protected abstract void WritePresent(Utf8JsonWriter writer, object value);

    static JsonShape Create(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal))
            return new JsonScalarShape(type);

        var isList = type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>));
        return isList ? new JsonListShape(type) : new JsonRecordShape(type);
    }
}
