using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Whether a window can be opened at all, asked before the windowing library is, which crashes the process
/// instead of failing when the display is missing or refuses the connection. The probe's connection is held
/// until the window exists: an X server with no clients left resets itself (a bare virtual display does), and a
/// window opened during that reset finds the display refusing it.
/// </summary>
internal sealed partial class DisplayProbe : IDisposable
{
    private nint _connection;

    private DisplayProbe(nint connection) => _connection = connection;

    /// <summary>Whether this probe still holds its own connection to the display.</summary>
    public bool Holds => _connection != 0;

    /// <summary>
    /// Opens a connection to the display named by DISPLAY (or <paramref name="display"/>) and keeps it until
    /// disposed. Throws <see cref="NoDisplayException"/> when there is no display to open a window on.
    /// </summary>
    public static DisplayProbe Hold(string? display = null)
    {
        if (!OperatingSystem.IsLinux()) return new DisplayProbe(0);
        var named = display ?? Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(named))
        {
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
                throw new NoDisplayException("there is no display to open a window on (DISPLAY is not set)");
            return new DisplayProbe(0);
        }
        nint connection;
        // Without a name the library reads DISPLAY from the C environment, as the windowing library will.
        try { connection = XOpenDisplay(display); }
        catch (DllNotFoundException) { return new DisplayProbe(0); } // no X library here: let the windowing library decide
        catch (EntryPointNotFoundException) { return new DisplayProbe(0); }
        if (connection == 0) throw new NoDisplayException("the display " + named + " cannot be reached");
        return new DisplayProbe(connection);
    }

    public void Dispose()
    {
        if (_connection == 0) return;
        _ = XCloseDisplay(_connection);
        _connection = 0;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
