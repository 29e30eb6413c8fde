using Client.Core;

namespace Client.UI;

/// <summary>
/// Runs at most one page transition at a time; while one runs the page engine ignores Back, BackTo and
/// Replace. Ticked by the frame tick only while a transition is playing.
/// </summary>
public static class AdmissionManager
{
    private sealed class State
    {
        public readonly Proxy Ticker = new();
        public Admission? Current;
        public bool Busy;
    }

    private static State S => Engine.ProcessState.Of<State>();

    /// <summary>Whether a transition runs.</summary>
    public static bool busing => S.Busy;

    public static Admission? Current => S.Current;

    public static void Play(Admission admission, Page? oldPage, Page? newPage)
    {
        ArgumentNullException.ThrowIfNull(admission);
        var s = S;
        s.Busy = true;
        s.Current = admission;
        admission.Play(oldPage, newPage);
        UpdateManager.Add(s.Ticker);
    }

    /// <summary>Ends the running transition at once.</summary>
    public static void Remove()
    {
        var s = S;
        s.Current = null;
        s.Busy = false;
        UpdateManager.Remove(s.Ticker);
    }

    public static void OnFinished()
    {
        var s = S;
        s.Current = null;
        s.Busy = false;
    }

    private sealed class Proxy : IUpdatable
    {
        public void Update()
        {
            var s = S;
            if (s.Current is null)
            {
                UpdateManager.Remove(this);
                return;
            }
            s.Current.Update();
            if (!s.Current.finished) return;
            UpdateManager.Remove(this);
            s.Current = null;
            s.Busy = false;
        }
    }
}
