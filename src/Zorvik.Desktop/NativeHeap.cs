using System.Runtime.InteropServices;

namespace Zorvik.Desktop;

/// <summary>The C library's heap, where the pictures' pixels live.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int OwnMappingBytes = 128 * 1024;
    private const int MostArenas = 2;

    /// <summary>Left alone, glibc gives each worker thread a heap of its own and keeps whatever was once freed there: tens of MB.</summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThresholdOption, OwnMappingBytes);
        setOption(MostArenasOption, MostArenas);
    }
}
