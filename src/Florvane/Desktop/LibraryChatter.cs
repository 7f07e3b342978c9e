using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Florvane;

/// <summary>On Linux, system libraries fill the console with complaints unless they are given a listener. The game says it in one line.</summary>
static unsafe class LibraryChatter
{
    /// <summary>For a machine with no sound card.</summary>
    public static void SilenceSound() => Listen("libasound.so.2", "snd_lib_error_set_handler");

    /// <summary>For a machine with no OpenGL driver, where the display's library would also end the process on the spot.</summary>
    public static void SilenceDisplay() => Listen("libX11.so.6", "XSetErrorHandler");

    /// <summary>The loader of OpenGL drivers takes no listener, so the console is shut while it works.</summary>
    public static T Unheard<T>(Func<T> work)
    {
        const int ErrorStream = 2;
        if (!OperatingSystem.IsLinux()) return work();
        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write);
        using var console = new SafeFileHandle(dup(ErrorStream), ownsHandle: true);
        _ = dup2((int)nowhere.DangerousGetHandle(), ErrorStream);
        try
        {
            return work();
        }
        finally
        {
            _ = dup2((int)console.DangerousGetHandle(), ErrorStream);
        }
    }

    static void Listen(string libraryName, string setterName)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(libraryName, out nint library)) return;
        if (NativeLibrary.TryGetExport(library, setterName, out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<int>, void>)setHandler)(&Ignore);
    }

    [DllImport("libc")]
    static extern int dup(int file);

    [DllImport("libc")]
    static extern int dup2(int file, int onto);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Ignore() => 0;
}
