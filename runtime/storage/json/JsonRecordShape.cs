using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Vusk.Runtime.Storage;

/// <summary>A class or structure, seen as its public, writable fields.</summary>
internal sealed class JsonRecordShape(Type type) : JsonShape
{
    const BindingFlags OwnFields = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    readonly bool canConstruct = type.IsValueType
        || type.GetConstructor(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance, []) is not null;

    // Found on first use, since a record may hold records of its own type.
    Member[] Members => field ??= [.. FieldsOf(type).Select(info => new Member(info))];

    public override object? Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            reader.Skip();
            return null;
        }

        var record = canConstruct
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);
        var likelyIndex = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var member = FindMember(ref reader, ref likelyIndex);
            reader.Read();
            if (member is null)
            {
                reader.Skip();
            }
            else if (member.Shape.Read(ref reader) is { } value)
            {
                member.Field.SetValue(record, value);
            }
        }

        return record;
    }

    protected override void WritePresent(Utf8JsonWriter writer, object value)
    {
        writer.WriteStartObject();
        foreach (var member in Members)
        {
            writer.WritePropertyName(member.Name);
            member.Shape.Write(writer, member.Field.GetValue(value));
        }

        writer.WriteEndObject();
    }

    // Keys mostly come in declaration order, so the search starts after the last match.
    Member? FindMember(ref Utf8JsonReader reader, ref int likelyIndex)
    {
        var members = Members;
        for (var step = 0; step < members.Length; step++)
        {
            var index = (likelyIndex + step) % members.Length;
            if (reader.ValueTextEquals(members[index].Name))
            {
                likelyIndex = index + 1;
                return members[index];
            }
        }

        return null;
    }

    static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        if (type is null)
            return [];

        var own = type.GetFields(OwnFields);
        var inherited = FieldsOf(type.BaseType).Where(info => own.All(hiding => hiding.Name != info.Name));
        return inherited.Concat(own.Where(IsStored).OrderBy(info => info.MetadataToken));
    }

    static bool IsStored(FieldInfo info) =>
        !info.IsInitOnly && !info.IsDefined(typeof(RuntimeFieldAttribute)) && !info.FieldType.IsAssignableTo(typeof(Delegate));

    sealed class Member(FieldInfo info)
    {
        public FieldInfo Field { get; } = info;

        public byte[] Name { get; } = Encoding.UTF8.GetBytes(info.Name);

        public JsonShape Shape { get; } = Of(info.FieldType);
    }
}
