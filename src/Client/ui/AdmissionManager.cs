using Client.Core;

namespace Client.UI;

/// <summary>
/// Runs at most one page transition at a time; while one runs the page engine ignores Back, BackTo and
/// Replace. Ticked by the frame tick only while a transition is playing.
/// </summary>
public static class AdmissionManager
{
    private static Proxy? _proxy;
    private static Admission? current;
    private static bool _busing;

    /// <summary>Whether a transition runs.</summary>
    public static bool busing => _busing;

    public static Admission? Current => current;

    private static Proxy proxy => _proxy ??= new Proxy();

    public static void Play(Admission admission, Page? oldPage, Page? newPage)
    {
        ArgumentNullException.ThrowIfNull(admission);
        _busing = true;
        current = admission;
        admission.Play(oldPage, newPage);
        UpdateManager.Add(proxy);
    }

    /// <summary>Ends the running transition at once.</summary>
    public static void Remove()
    {
        current = null;
        _busing = false;
        UpdateManager.Remove(proxy);
    }

    public static void OnFinished()
    {
        current = null;
        _busing = false;
    }

    private sealed class Proxy : IUpdatable
    {
        public void Update()
        {
            if (current is null)
            {
                UpdateManager.Remove(this);
                return;
            }
            current.Update();
            if (!current.finished) return;
            UpdateManager.Remove(this);
            current = null;
            _busing = false;
        }
    }
}
