/*
 * Defines the lion's skeleton as a fixed tree of joints, shared by the code that carves, skins and
 * animates it.
 */
using System.Numerics;

namespace Dravun.Sample.Media;

/// <summary>A joint of the lion and where it rests: metres, y up, the lion looking along +z.</summary>
sealed record Bone(string Name, Bone? Parent, Vector3 Position)
{
    /// <summary>
    /// Static fields initialise from top to bottom, so a parent must stand above its children and
    /// All below them, or a null is stored.
    /// </summary>
    public static readonly Bone Seat = new("Seat", null, new(0, 0.3f, 0));
    public static readonly Bone Chest = new("Chest", Seat, new(0, 0.5f, -0.05f));
    public static readonly Bone Head = new("Head", Chest, new(0, 0.9f, 0.08f));
    public static readonly Bone Jaw = new("Jaw", Head, new(0, 0.95f, 0.2f));
    public static readonly Bone Shoulder = new("Shoulder", Chest, new(0.15f, 0.72f, 0.12f));
    public static readonly Bone Paw = new("Paw", Shoulder, new(0.17f, 0.6f, 0.24f));
    public static readonly Bone Tail = new("Tail", Seat, new(0, 0.42f, -0.3f));
    public static readonly Bone Ball = new("Ball", Seat, new(0.18f, 0.385f, 0.29f));

    /// <summary>Every joint, parents first.</summary>
    public static readonly Bone[] All = [Seat, Chest, Head, Jaw, Shoulder, Paw, Tail, Ball];

    /// <summary>
    /// A joint that is not listed in All gives -1.
    /// </summary>
    public int Index => Array.IndexOf(All, this);

    /// <summary>
    /// Chest gives (0, 0.5, -0.05) - (0, 0.3, 0) = (0, 0.2, -0.05); the root keeps its own
    /// position.
    /// </summary>
    public Vector3 LocalPosition => Position - (Parent?.Position ?? Vector3.Zero);
}
