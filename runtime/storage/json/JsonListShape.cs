using System.Collections;
using System.Text.Json;

namespace Vusk.Runtime.Storage;

/// <summary>
/// Lists and arrays. An unusable entry keeps its place, as null or zero, so that positions stay true. Only a list of records
/// leaves it out: there nothing goes by position, and every reader would have to guard against the hole.
/// </summary>
internal sealed class JsonListShape : JsonShape
{
    readonly bool isArray;
    readonly Type entryType;
    readonly Type listType;
    readonly JsonShape entryShape;
    readonly object? emptyEntry;

    public JsonListShape(Type type)
    {
        isArray = type.IsArray;
        entryType = isArray ? type.GetElementType()! : type.GenericTypeArguments[0];
        listType = typeof(List<>).MakeGenericType(entryType);
        entryShape = Of(entryType);
        emptyEntry = entryType.IsValueType ? Activator.CreateInstance(entryType) : null;
    }

    public override object? Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            reader.Skip();
            return null;
        }

        var list = (IList)Activator.CreateInstance(listType)!;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            var entry = entryShape.Read(ref reader) ?? emptyEntry;
            if (entry is not null || isArray || entryShape is not JsonRecordShape)
                list.Add(entry);
        }

        if (!isArray)
            return list;

        var array = Array.CreateInstance(entryType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    protected override void WritePresent(Utf8JsonWriter writer, object value)
    {
        writer.WriteStartArray();
        foreach (var entry in (IList)value)
            entryShape.Write(writer, entry);

        writer.WriteEndArray();
    }
}
