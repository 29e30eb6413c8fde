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

    public void AtExit() => Write(string.Create(CultureInfo.InvariantCulture, $"exit frames={_frames} rss={Environment.WorkingSet / 1024}"));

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
