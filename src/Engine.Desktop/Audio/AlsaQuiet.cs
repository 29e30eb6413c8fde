using System.Runtime.InteropServices;

namespace Engine.Desktop.Audio;

/// <summary>
/// Stops the Linux sound library from printing its own error lines (a couple of dozen when there is no sound
/// card): the audio backend says in one line of its own that sound is off.
/// </summary>
internal static unsafe partial class AlsaQuiet
{
    // Once per process: the handler is the library's, not a run's.
    private static readonly Lazy<bool> s_applied = new(Install);

    public static void Apply() => _ = s_applied.Value;

    private static bool Install()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try { return snd_lib_error_set_handler(&Ignore) == 0; }
        catch (DllNotFoundException) { return false; } // no ALSA: nothing to quieten
        catch (EntryPointNotFoundException) { return false; }
    }

    // The library's handler is variadic; the extra arguments are simply not read.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    private static void Ignore(nint file, int line, nint function, int err, nint format) { }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
