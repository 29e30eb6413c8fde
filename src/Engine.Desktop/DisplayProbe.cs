using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Whether a window can be opened at all, asked before the windowing library is, which crashes the process
/// instead of failing when the display is missing or refuses the connection.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>Throws <see cref="NoDisplayException"/> when there is no display to open a window on.</summary>
    public static void Ensure()
    {
        if (!OperatingSystem.IsLinux()) return;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
                throw new NoDisplayException("there is no display to open a window on (DISPLAY is not set)");
            return;
        }
        nint connection;
        try { connection = XOpenDisplay(0); }
        catch (DllNotFoundException) { return; } // no X library here: let the windowing library decide
        catch (EntryPointNotFoundException) { return; }
        if (connection == 0) throw new NoDisplayException("the display " + display + " cannot be reached");
        _ = XCloseDisplay(connection);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
