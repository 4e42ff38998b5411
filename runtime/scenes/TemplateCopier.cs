using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Vusk.Runtime.Scenes;

/// <summary>Brings a private field into a template's copies; on a class, gives each copy an instance of its own.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;

/// <summary>Keeps a public member out of a template's copies, where it has its initial value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Fills the components of a template's copy. Public fields and public properties with compiler-made storage come
/// along; private state starts afresh. References into the template point into the copy, also inside collections,
/// delegates and their closures. Any other object (a record, a texture) is shared.
/// </summary>
sealed class TemplateCopier
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Action<TemplateCopier, object, object>> FillersByType = new();
    static readonly ConcurrentDictionary<Type, Func<object>> MakersByType = new();
    static readonly ConcurrentDictionary<Type, bool> IsClonedByType = new();

    // A part that the copy leaves out for now has null for its counterpart, so that what points into it is null.
    readonly Dictionary<object, object?> counterparts;
    readonly List<(Component Original, Component Copy)> components;

    /// <param name="size">What the last copy of the same template came to, so that the tables need not grow.</param>
    public TemplateCopier(CopySize size = default)
    {
        counterparts = new(size.Pairs, ReferenceEqualityComparer.Instance);
        components = new(size.Components);
    }

    public CopySize Size => new(counterparts.Count, components.Count);

    public void Pair(object original, object? copy) => counterparts[original] = copy;

    /// <summary>The counterpart of one object of the template, or null when it has none.</summary>
    public object? CounterpartOf(object original) => counterparts.GetValueOrDefault(original);

    /// <summary>Every pair made, for a later copy of the parts left out, which must point into this one.</summary>
    public (object Original, object Copy)[] Pairs() =>
        [.. counterparts.Where(pair => pair.Value is not null).Select(pair => (pair.Key, pair.Value!))];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Component Blank(Component original)
    {
        var copy = (Component)MakersByType.GetOrAdd(original.GetType(), MakeMaker)();
        copy.Enabled = original.Enabled;
        Pair(original, copy);
        components.Add((original, copy));
        return copy;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CopyFields()
    {
        foreach (var (original, copy) in components)
            Fill(original, copy);
    }

    void Fill(object original, object copy) => FillersByType.GetOrAdd(original.GetType(), MakeFiller)(this, original, copy);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    object? Counterpart(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when counterparts.TryGetValue(value, out var known) => known,
        Destroyable or Transform => value,
        Delegate { HasSingleTarget: false } several => Delegate.Combine([.. several.GetInvocationList().Select(Retarget)]),
        Delegate single => Retarget(single),
        Array { Length: 0 } or Array { Rank: > 1 } => value,
        Array array => CopyItems((IList)array.Clone()),
        IList or IDictionary when value.GetType().IsGenericType && value.GetType().GetConstructor([]) is not null =>
            CopyCollection(value),
        _ when IsClonedByType.GetOrAdd(value.GetType(), IsCloned) => Clone(value),
        _ => value,
    };

    // A handler of a part that is left out for now is left out with it.
    Delegate? Retarget(Delegate handler)
    {
        var target = Counterpart(handler.Target);
        return target == handler.Target ? handler
            : target is null ? null
            : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
    }

    IList CopyItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Counterpart(items[i]);
        return items;
    }

    object CopyCollection(object original)
    {
        var copy = Activator.CreateInstance(original.GetType())!;
        if (original is IDictionary table)
        {
            foreach (DictionaryEntry entry in table)
                ((IDictionary)copy).Add(Counterpart(entry.Key)!, Counterpart(entry.Value));
            return copy;
        }
        foreach (var item in (IList)original)
            ((IList)copy).Add(Counterpart(item));
        return copy;
    }

    object Clone(object original)
    {
        var copy = MakersByType.GetOrAdd(original.GetType(), MakeMaker)();
        Pair(original, copy);
        Fill(original, copy);
        return copy;
    }

    // A map holds a thousand copies of a label, and reading and writing each field by reflection cost most of their making.
    // Value fields are copied as they are, which is what their counterpart is; readonly fields are written too.
    static Action<TemplateCopier, object, object> MakeFiller(Type type)
    {
        Type[] parameters = [typeof(TemplateCopier), typeof(object), typeof(object)];
        var method = new DynamicMethod("Fill" + type.Name, null, parameters, typeof(TemplateCopier), skipVisibility: true);
        var counterpart = typeof(TemplateCopier).GetMethod(nameof(Counterpart), BindingFlags.Instance | BindingFlags.NonPublic)!;
        var code = method.GetILGenerator();
        foreach (var field in CopiedFields(type))
        {
            code.Emit(OpCodes.Ldarg_2);
            code.Emit(OpCodes.Castclass, type);
            if (!field.FieldType.IsValueType)
                code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldfld, field);
            if (!field.FieldType.IsValueType)
            {
                code.Emit(OpCodes.Call, counterpart);
                code.Emit(OpCodes.Castclass, field.FieldType);
            }
            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<TemplateCopier, object, object>>();
    }

    // A thousand labels are a hundred thousand components, and finding each one's constructor by reflection shows.
    static Func<object> MakeMaker(Type type)
    {
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (constructor is null || type.IsAbstract)
            return () => Activator.CreateInstance(type, nonPublic: true)!;
        var method = new DynamicMethod("Make" + type.Name, typeof(object), Type.EmptyTypes, typeof(TemplateCopier), skipVisibility: true);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Newobj, constructor);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object>>();
    }

    /// <summary>The fields that a copy takes from its template, of a component or of a closure that copies get their own of.</summary>
    public static FieldInfo[] CopiedFieldsOf(Type type) =>
        type.IsSubclassOf(typeof(Component)) || IsClonedByType.GetOrAdd(type, IsCloned) ? CopiedFields(type) : [];

    // A closure's captured variables are its public fields.
    static bool IsCloned(Type type) =>
        type.IsDefined(typeof(CopiedAttribute)) || (type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.Name.Contains("DisplayClass"));

    static FieldInfo[] CopiedFields(Type type) =>
        type == typeof(Component) || type.BaseType is null ? [] : [.. type.GetFields(Own).Where(IsCopied), .. CopiedFields(type.BaseType)];

    static bool IsCopied(FieldInfo field)
    {
        if (!field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
            return field.IsPublic ? !field.IsDefined(typeof(NotCopiedAttribute)) : field.IsDefined(typeof(CopiedAttribute));
        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Own);
        return property is { GetMethod.IsPublic: true } && !property.IsDefined(typeof(NotCopiedAttribute));
    }
}

/// <summary>How many objects and components a copy of a template pairs.</summary>
readonly record struct CopySize(int Pairs, int Components);
