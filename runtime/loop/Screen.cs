namespace Vusk.Runtime;

/// <summary>The phone screen as the application sees it, whatever the window's size. Rows count from the bottom.</summary>
public static partial class Screen
{
    public const int ShortSide = 540;
    public const int LongSide = 1170;

    sealed class State
    {
        public bool IsLandscape;
        public bool NeedsDrawing = true;
    }

    static State Current => PerRun<State>.Value;

    public static int Width => IsLandscape ? LongSide : ShortSide;

    public static int Height => IsLandscape ? ShortSide : LongSide;

    public static Vector2 Size => new(Width, Height);

    public static bool IsLandscape
    {
        get => Current.IsLandscape;
        set
        {
            Current.IsLandscape = value;
            Invalidate();
        }
    }

    /// <summary>True when something visible changed since <see cref="MarkDrawn"/>.</summary>
    public static bool NeedsDrawing => Current.NeedsDrawing;

    /// <summary>Says that something visible changed.</summary>
    public static void Invalidate() => Current.NeedsDrawing = true;

    public static void MarkDrawn() => Current.NeedsDrawing = false;
}
