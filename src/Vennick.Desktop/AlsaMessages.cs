using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vennick.Desktop;

/// <summary>Linux's sound library fills the terminal with its own errors when it finds no sound card.</summary>
static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export)
        )
        {
            var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)export;
            setHandler(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
