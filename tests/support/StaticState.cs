using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

// The platform keeps its state in statics, so one process runs one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Dravun.Tests.Support;

/// <summary>Puts the statics of app/ and platform/, and what they hold, back as a new process has them.</summary>
internal static class StaticState
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Assemblies = [Assembly.Load("Dravun.App"), Assembly.Load("Vusk.Tavrel")];
    static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);
    static readonly List<Action> Restorers = [];

    public static void Restore() => Restorers.ForEach(restore => restore());

    // Before any test has run, including those that use no host.
    [ModuleInitializer]
    internal static void Capture()
    {
        // Types named "<...>" are the compiler's caches of delegates and constants.
        var types = Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'));
        var fields = types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static));
        foreach (var field in fields.Where(each => !each.IsLiteral))
        {
            try
            {
                CaptureField(field, null);
            }
            catch (TargetInvocationException error) when (error.InnerException is TypeInitializationException)
            {
                // The tests that use this type will report it; the others should still run.
            }
        }
    }

    static void CaptureField(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        if (!field.IsInitOnly)
            Restorers.Add(() => field.SetValue(owner, value));

        CaptureContents(value);
    }

    static void CaptureContents(object? value)
    {
        if (value is null or ValueType or string or Delegate || !Seen.Add(value))
            return;

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(copy, array, copy.Length));
        }

        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            if (Assemblies.Contains(type.Assembly) || type.Namespace == typeof(List<>).Namespace)
                Array.ForEach(type.GetFields(Declared | BindingFlags.Instance), field => CaptureField(field, value));
        }

        foreach (var entry in (value as IDictionary)?.Values ?? value as object[] ?? [])
            CaptureContents(entry);
    }
}
