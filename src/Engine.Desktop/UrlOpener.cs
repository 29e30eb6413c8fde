/*
 * Checks that the text is an absolute web address, then starts the platform's opener with it;
 * refusals and failed starts are logged as warnings instead of thrown.
 */
using System.Diagnostics;

namespace Engine.Desktop;

/// <summary>Opens web addresses in the desktop's browser. Only http and https are passed on, never as a shell line.</summary>
internal static class UrlOpener
{
    public static void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Debug.LogWarning("[Application] not opening a non-web address");
            return;
        }
        try
        {
            // Windows resolves the address itself through shell execute; elsewhere an opener
            // program is started directly and receives the address as one argument, with no shell
            // to parse it.
            var psi = OperatingSystem.IsWindows() ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            if (!OperatingSystem.IsWindows()) psi.ArgumentList.Add(uri.AbsoluteUri);
            // Dispose releases only the process handle; the opener keeps running.
            Process.Start(psi)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning("[Application] could not open the browser: " + e.Message);
        }
    }
}
