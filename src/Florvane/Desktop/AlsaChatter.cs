using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Florvane;

/// <summary>On a Linux machine with no sound card, the sound library fills the console with complaints unless it is given a listener.</summary>
static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library)) return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
