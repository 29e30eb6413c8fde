using Engine;

namespace Platform.Ads;

/// <summary>
/// Delivers the SDKs' notices on the main thread at a later frame, on the engine's real-time clock (the headless
/// host's stepped clock in tests), as the networks' callbacks arrive on a phone: never inside the call that asked.
/// </summary>
public static class AdNotices
{
    private sealed class State
    {
        public NoticePump? Pump;
        public long Order;
    }

    private static State S => ProcessState.Of<State>();

    /// <summary>Runs <paramref name="notice"/> once <paramref name="seconds"/> have passed, at the earliest in the next frame.</summary>
    public static Scheduled After(float seconds, Action notice)
    {
        var item = new Scheduled(Time.realtimeSinceStartupAsDouble + Math.Max(0, seconds), notice);
        Pump.Add(item);
        return item;
    }

    /// <summary>Notices not yet delivered (tests).</summary>
    public static int Pending => S.Pump ? S.Pump!.Count : 0;

    private static NoticePump Pump
    {
        get
        {
            if (S.Pump) return S.Pump!;
            var go = new GameObject("AdNetworkSdk");
            EngineObject.DontDestroyOnLoad(go);
            return S.Pump = go.AddComponent<NoticePump>();
        }
    }

    /// <summary>One notice waiting for its time; <see cref="Cancel"/> keeps it from being delivered.</summary>
    public sealed class Scheduled
    {
        internal Scheduled(double due, Action notice)
        {
            Due = due;
            Notice = notice;
            Frame = Time.frameCount;
            Order = ++S.Order;
        }

        internal double Due { get; }
        internal Action Notice { get; }
        internal int Frame { get; }
        internal long Order { get; }
        public bool Cancelled { get; private set; }

        public void Cancel() => Cancelled = true;
    }

    private sealed class NoticePump : MonoBehaviour
    {
        private readonly List<Scheduled> _items = new();
        private readonly List<Scheduled> _due = new();

        public int Count => _items.Count(i => !i.Cancelled);

        public void Add(Scheduled item) => _items.Add(item);

        protected override void Update()
        {
            double now = Time.realtimeSinceStartupAsDouble;
            int frame = Time.frameCount;
            _due.Clear();
            for (int i = _items.Count - 1; i >= 0; i--)
            {
                var item = _items[i];
                if (item.Cancelled) _items.RemoveAt(i);
                // Asked in this frame: not delivered before the next one, however short its delay.
                else if (item.Due <= now && item.Frame < frame)
                {
                    _due.Add(item);
                    _items.RemoveAt(i);
                }
            }
            if (_due.Count == 0) return;
            _due.Sort((a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
            foreach (var item in _due)
                if (!item.Cancelled) item.Notice();
        }
    }
}
