using System.Globalization;
using Client.Account;
using Engine;
using Engine.UI;

namespace App;

/// <summary>
/// For measuring tools: writes "ready ms=… rss=…" on the standard output in the first frame where the login
/// page's guest button would take a tap (active, interactable, nothing over it), and "exit frames=… rss=…" at
/// the end of the run. Times count from the start of the process; sizes are in kB.
/// </summary>
public sealed class ReadyProbe(EngineRuntime runtime)
{
    private const string GuestButton = "UIEngine.Canvas/PageLayer/LoginPage/" + LoginPage.GuestButtonPath;
    private bool _ready;
    private int _frames;

    public void AfterFrame()
    {
        _frames++;
        if (_ready || GameObject.Find(GuestButton) is not { } go || !TakesTap(runtime.UI, go)) return;
        _ready = true;
        var ms = (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Write(string.Create(CultureInfo.InvariantCulture, $"ready ms={ms:0} frames={_frames} rss={Environment.WorkingSet / 1024}"));
    }

    public void AtExit()
    {
        var gc = GC.GetGCMemoryInfo();
        Write(string.Create(CultureInfo.InvariantCulture,
            $"exit frames={_frames} rss={Environment.WorkingSet / 1024} heap={gc.HeapSizeBytes / 1024} committed={gc.TotalCommittedBytes / 1024} {Proc()}"));
    }

    // Resident memory by kind (Linux): the heaps and stacks, mapped files, shared memory.
    private static string Proc()
    {
        try
        {
            return string.Join(' ', File.ReadLines("/proc/self/status").Where(l => l.StartsWith("Rss", StringComparison.Ordinal))
                .Select(l => l.Replace(":", "=", StringComparison.Ordinal).Replace(" ", "", StringComparison.Ordinal).Replace("\t", "", StringComparison.Ordinal).Replace("kB", "", StringComparison.Ordinal)));
        }
        catch (IOException) { return ""; }
    }

    /// <summary>Whether a tap at the centre of <paramref name="go"/>, a button, would click it now.</summary>
    public static bool TakesTap(UISystem ui, GameObject go)
    {
        if (!go.activeInHierarchy || go.GetComponent<Button>() is not { } button || !button.IsInteractable()) return false;
        if (go.transform is not RectTransform rt) return false;
        var hit = ui.Raycast(ui.LocalToCanvas(rt).MultiplyPoint(rt.rect.center));
        return hit is not null && ReferenceEquals(ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit.gameObject), go);
    }

    private static void Write(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
