using System.Runtime.InteropServices;
using Engine.Desktop;
using Engine.Testing.Display;

namespace Engine.Desktop.Tests.Window;

public class DisplayProbeTests
{
    // An atom lives as long as the server does: a server reset forgets every one its clients made.
    private const string Mark = "LUDO_PROBE_MARK";

    [Fact]
    public void The_probe_keeps_an_idle_display_from_resetting_until_the_window_has_connected()
    {
        using var display = VirtualDisplay.StartPrivate(resetWhenIdle: true);
        using (var probe = DisplayProbe.Hold(display.Name))
        {
            Assert.True(probe.Holds);
            // A client comes and goes, as a window library's own connection would after the probe.
            Assert.True(WithConnection(display.Name, d => XInternAtom(d, Mark, false) != 0));
            // Had the probe let go, the server would have been left without clients and reset, and the mark
            // (like a window connecting during the reset) would be gone.
            Assert.True(WithConnection(display.Name, d => XInternAtom(d, Mark, true) != 0), "the display reset while the probe held it");
        }
    }

    [Fact]
    public void A_display_that_cannot_be_reached_is_reported_rather_than_left_to_the_window_library()
    {
        var e = Assert.Throws<NoDisplayException>(() => DisplayProbe.Hold(":4093"));
        Assert.Contains(":4093", e.Message);
    }

    private static bool WithConnection(string name, Func<nint, bool> use)
    {
        var d = XOpenDisplay(name);
        if (d == 0) return false;
        try { return use(d); }
        finally { _ = XCloseDisplay(d); }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nuint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);
}
