using System.Runtime.InteropServices;

namespace Dravun.Desktop;

/// <summary>The GNU C library's heap, in which pictures and a software driver live. With any other, these do nothing.</summary>
internal static class NativeHeap
{
    const string Library = "libc.so.6";
    const int SpareBytesOption = -1;
    const int OwnMappingOption = -3;
    const int MostArenasOption = -8;
    const int SpareBytes = 2 << 20;

    // Above a video frame, which would otherwise be mapped and unmapped thirty times a second.
    const int OwnMappingFromBytes = 12 << 20;

    static readonly bool IsPresent = NativeLibrary.TryLoad(Library, out _);

    /// <summary>Otherwise each thread gets a heap of its own, which stays as large as the last picture that it decoded.</summary>
    public static void KeepSmall() => _ = IsPresent
        && SetOption(MostArenasOption, 1)
        && SetOption(SpareBytesOption, SpareBytes)
        && SetOption(OwnMappingOption, OwnMappingFromBytes);

    /// <summary>Gives the free pages back to the system.</summary>
    public static void Trim() => _ = IsPresent && Trim(bytesToKeep: 0);

    [DllImport(Library, EntryPoint = "mallopt")]
    static extern bool SetOption(int option, int value);

    [DllImport(Library, EntryPoint = "malloc_trim")]
    static extern bool Trim(nuint bytesToKeep);
}
