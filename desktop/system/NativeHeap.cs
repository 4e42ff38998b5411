using System.Runtime.InteropServices;

namespace Dravun.Desktop;

/// <summary>The GNU C library's heap, in which pictures and a software driver live. With any other, these do nothing.</summary>
internal static class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int SpareBytesOption = -1;
    private const int OwnMappingOption = -3;
    private const int MostArenasOption = -8;
    private const int SpareBytes = 2 << 20;

    // Above a video frame, which would otherwise be mapped and unmapped thirty times a second.
    private const int OwnMappingFromBytes = 12 << 20;

    private static readonly bool IsPresent = NativeLibrary.TryLoad(Library, out _);

    /// <summary>Otherwise each thread gets a heap of its own, which stays as large as the last picture that it decoded.</summary>
    public static void KeepSmall() => _ = IsPresent
        && SetOption(MostArenasOption, 1)
        && SetOption(SpareBytesOption, SpareBytes)
        && SetOption(OwnMappingOption, OwnMappingFromBytes);

    /// <summary>Gives the free pages back to the system.</summary>
    public static void Trim() => _ = IsPresent && Trim(bytesToKeep: 0);

    [DllImport(Library, EntryPoint = "mallopt")]
    private static extern bool SetOption(int option, int value);

    [DllImport(Library, EntryPoint = "malloc_trim")]
    private static extern bool Trim(nuint bytesToKeep);
}
