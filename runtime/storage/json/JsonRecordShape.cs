using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Vusk.Runtime.Storage;

/// <summary>A class or structure, seen as its public, writable fields.</summary>
internal sealed class JsonRecordShape(Type type) : JsonShape
{
    const BindingFlags OwnFields = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    readonly Func<object> make = Maker(type);

    // Found on first use, since a record may hold records of its own type.
    Member[] Members => field ??= [.. FieldsOf(type).Select(info => new Member(info))];

    public override object? Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            reader.Skip();
            return null;
        }

        var record = make();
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
                member.Set(record, value);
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

    // A project's thousand labels are read in one burst, and making them and setting their fields by reflection showed.
    static Func<object> Maker(Type type)
    {
        var constructor = type.GetConstructor(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance, []);
        if (type.IsAbstract || (!type.IsValueType && constructor is null))
            return () => RuntimeHelpers.GetUninitializedObject(type);
        var method = new DynamicMethod("Make" + type.Name, typeof(object), [], typeof(JsonRecordShape), skipVisibility: true);
        var code = method.GetILGenerator();
        if (constructor is null)
        {
            var blank = code.DeclareLocal(type);
            code.Emit(OpCodes.Ldloca, blank);
            code.Emit(OpCodes.Initobj, type);
            code.Emit(OpCodes.Ldloc, blank);
        }
        else
        {
            code.Emit(OpCodes.Newobj, constructor);
        }
        if (type.IsValueType)
            code.Emit(OpCodes.Box, type);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object>>();
    }

    // Into a boxed structure too, which is the record being read.
    static Action<object, object> Setter(FieldInfo field)
    {
        var owner = field.DeclaringType!;
        var method = new DynamicMethod("Set" + field.Name, null, [typeof(object), typeof(object)], typeof(JsonRecordShape), skipVisibility: true);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(owner.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, owner);
        code.Emit(OpCodes.Ldarg_1);
        code.Emit(field.FieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, field.FieldType);
        code.Emit(OpCodes.Stfld, field);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }

    static bool IsStored(FieldInfo info) =>
        !info.IsInitOnly && !info.IsDefined(typeof(RuntimeFieldAttribute)) && !info.FieldType.IsAssignableTo(typeof(Delegate));

    sealed class Member(FieldInfo info)
    {
        public FieldInfo Field { get; } = info;

        public Action<object, object> Set { get; } = Setter(info);

        public byte[] Name { get; } = Encoding.UTF8.GetBytes(info.Name);

        public JsonShape Shape { get; } = Of(info.FieldType);
    }
}
