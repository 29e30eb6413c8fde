using System.Runtime.InteropServices;

namespace Engine.Desktop.Audio;

/// <summary>
/// Stops the Linux sound library from printing its own error lines (a couple of dozen when there is no sound
/// card): the audio backend says in one line of its own that sound is off.
/// </summary>
internal static unsafe partial class AlsaQuiet
{
    private static bool s_done;

    public static void Apply()
    {
        if (s_done || !OperatingSystem.IsLinux()) return;
        s_done = true;
        try { _ = snd_lib_error_set_handler(&Ignore); }
        catch (DllNotFoundException) { } // no ALSA: nothing to quieten
        catch (EntryPointNotFoundException) { }
    }

    // The library's handler is variadic; the extra arguments are simply not read.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    private static void Ignore(nint file, int line, nint function, int err, nint format) { }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
