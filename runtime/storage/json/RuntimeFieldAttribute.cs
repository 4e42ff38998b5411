namespace Vusk.Runtime.Storage;

/// <summary>Marks a public field that the system sets itself: JSON neither reads nor writes it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RuntimeFieldAttribute : Attribute;
