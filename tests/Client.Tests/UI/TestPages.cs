/*
 * Supplies pages and floatings for the UI tests that record the notices they receive. Register
 * puts a builder for each under its template name, the engine builds them on demand, and their
 * overrides append to the static Notices list. Tests read that list with Take, which also empties
 * it, so each call returns what happened since the previous one.
 */
using Client.UI;
using Engine;

namespace Client.Tests.UI;

/// <summary>Pages and floatings that write every notice they get into one list, as "Name.Notice".</summary>
internal static class TestPages
{
    /// <summary>
    /// Shared by all the recording views, so the order of entries shows how notices to different
    /// pages interleave.
    /// </summary>
    public static readonly List<string> Notices = new();

    /// <summary>Registers the test pages; each run registers them again, for a fresh process forgets them.</summary>
    public static void Register()
    {
        Page<PageA>();
        Page<PageB>(overlay: true);
        Page<PageC>();
        Page<PageD>();
        Page<HandlesBack>();
        // A root without any Page component, for opening a template that holds no page.
        TemplateRegistry.Register("Pages/PlainTemplate", () => UIBuilder.Root("PlainTemplate"));
        // The loop includes Capacity itself, so there is one more name than the stack's capacity:
        // a capacity of 3 would give Deep0 to Deep3, four pages.
        for (int i = 0; i <= PageStack.Capacity; i++) Page<Deep>("Deep" + i);
        Page<OverlayDialog>(overlay: true, dialog: true);
        TemplateRegistry.Register("Floatings/" + nameof(NoteFloating), () =>
        {
            var root = UIBuilder.Root(nameof(NoteFloating));
            root.AddComponent<NoteFloating>();
            return root;
        });
    }

    private static void Page<T>(bool overlay = false, bool dialog = false) where T : Page => Page<T>(typeof(T).Name, overlay, dialog);

    private static void Page<T>(string name, bool overlay = false, bool dialog = false) where T : Page
    {
        // The builder runs anew for every build, so each instance gets its own overlay and dialog
        // flags.
        TemplateRegistry.Register("Pages/" + name, () =>
        {
            var root = UIBuilder.Root(name);
            var page = root.AddComponent<T>();
            page.Overlay = overlay;
            page.isDialog = dialog;
            return root;
        });
    }

    /// <summary>The notices since the last call, then forgets them.</summary>
    public static string[] Take()
    {
        // The copy must come before Clear, which empties the same list.
        var all = Notices.ToArray();
        Notices.Clear();
        return all;
    }
}

/// <summary>
/// Notices start with the object's name, not the class name, so pages sharing the class Deep stay
/// apart, as in "Deep0.OnCreate".
/// </summary>
internal class NoticePage : Page
{
    /// <summary>
    /// Counted per instance, so a page reused from the pool keeps its count.
    /// </summary>
    public int creates;

    private void Note(string what) => TestPages.Notices.Add(name + "." + what);

    public override void OnCreate() { creates++; Note("OnCreate"); }
    protected override void OnActive() => Note("OnActive");
    protected override void OnInactive() => Note("OnInactive");
    public override void OnParamChanged() => Note("OnParamChanged");
    public override void OnNavigatedTo() => Note("OnNavigatedTo");
    public override void OnNavigatedFrom() => Note("OnNavigatedFrom");
    public override void OnResult(object? result) => Note("OnResult(" + result + ")");
    public override void OnPush() => Note("OnPush");
    public override void OnPop() => Note("OnPop");
}

internal sealed class PageA : NoticePage { }
internal sealed class PageB : NoticePage { }
internal sealed class PageC : NoticePage { }
internal sealed class PageD : NoticePage { }
internal sealed class OverlayDialog : NoticePage { }

internal sealed class HandlesBack : NoticePage
{
    public int backs;

    /// <summary>
    /// Returns true without calling the base or writing a notice, so backs is the one trace of the
    /// call.
    /// </summary>
    public override bool OnGlobleBack()
    {
        backs++;
        return true;
    }
}

/// <summary>Pages opened by name only ("Deep0", "Deep1", ...), to fill the stack.</summary>
internal sealed class Deep : NoticePage { }

internal sealed class NoteFloating : Floating
{
    private void Note(string what) => TestPages.Notices.Add(name + "." + what);

    public override void OnCreate() => Note("OnCreate");
    protected override void OnActive() => Note("OnActive");
    protected override void OnInactive() => Note("OnInactive");
    /// <summary>
    /// The parameter is written too: showing it with "x" records "NoteFloating.OnParamChanged(x)".
    /// </summary>
    public override void OnParamChanged() => Note("OnParamChanged(" + param + ")");
}
