using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cuptide.Desktop.Sound;

/// <summary>Linux's sound library prints a page of its own on standard error when it finds no card.</summary>
internal static unsafe class AlsaChatter
{
    public static void Mute()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    // The caller clears its own arguments, so a handler may leave them all unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
