namespace Client.Core;

/// <summary>
/// The client's clock in the server's time: wall-clock date-times of the fixed zone UTC+8, held without a zone,
/// synchronised from the "time" of every successful reply and run on the real-time clock in between. Once
/// synchronised it raises the second, hour and day events. Main thread only.
/// </summary>
public partial class ServerTime : IProcess
{
    public const int timeZone = 8;
    public const string LooperName = "ServerTimeLooper";

    public static readonly double maxDay = TimeSpan.MaxValue.TotalDays;
    public static readonly double minDay = TimeSpan.MinValue.TotalDays;
    public static readonly double maxSecond = TimeSpan.MaxValue.TotalSeconds;
    public static readonly double minSecond = TimeSpan.MinValue.TotalSeconds;
    public static readonly double maxMiliS = TimeSpan.MaxValue.TotalMilliseconds;
    public static readonly double minMiliS = TimeSpan.MinValue.TotalMilliseconds;

    public DateTime LastTime;
    private double lastRealTime;
    private DateTime lastServerTime;
    private DateTime curServerTime;
    private DateTime baseTime;
    private int hour_offset;
    private int switchDayHour;
    private readonly long timeZoneMils;
    public bool IsInit { get; private set; }

    // The listeners outlive one clock (a fresh one replaces it); their lists are replaced atomically, so listeners
    // may subscribe from any thread.
    private sealed class Listeners
    {
        public Action<DateTime>? TimeUpdate;
        public Action<DateTime>? TimeUpdateByDay;
    }

    private static Listeners L => Engine.ProcessState.Of<Listeners>();

    public static event Action<DateTime>? TimeUpdate
    {
        add => Change(ref L.TimeUpdate, value, true);
        remove => Change(ref L.TimeUpdate, value, false);
    }

    public static event Action<DateTime>? TimeUpdateByDay
    {
        add => Change(ref L.TimeUpdateByDay, value, true);
        remove => Change(ref L.TimeUpdateByDay, value, false);
    }

    private static void Change(ref Action<DateTime>? list, Action<DateTime>? value, bool add)
    {
        Action<DateTime>? old, changed;
        do
        {
            old = list;
            changed = (Action<DateTime>?)(add ? Delegate.Combine(old, value) : Delegate.Remove(old, value));
        }
        while (Interlocked.CompareExchange(ref list, changed, old) != old);
    }

    public ServerTime() => timeZoneMils = timeZone * 3_600_000L;

    /// <summary>The server's time now: the last synchronised time plus the real time elapsed since.</summary>
    public static DateTime Now => Single<ServerTime>.Instance.NowOfThis;

    private DateTime NowOfThis =>
        lastServerTime.AddMilliseconds(Math.Round((RealClock.Now - lastRealTime) * 1000));

    /// <summary>The server time now in milliseconds since 1970-01-01.</summary>
    public long Tickets => ConvertToTimestamp(NowOfThis);

    public DateTime BaseTime => baseTime;
    public int SwitchDayHour => switchDayHour;

    public long ConvertToTimestamp(DateTime date) => (long)(date - baseTime).TotalMilliseconds;

    public DateTime ConvertFromTimestamp(double ms) => baseTime.AddMilliseconds(ms);

    public DateTime FromMillSecond(long ms) => AddClamped(Math.Clamp(ms, minMiliS, maxMiliS), TimeSpan.TicksPerMillisecond);

    public DateTime FromSecond(long s) => AddClamped(Math.Clamp(s, minSecond, maxSecond), TimeSpan.TicksPerSecond);

    public DateTime FromDay(long d) => AddClamped(Math.Clamp(d, minDay, maxDay), TimeSpan.TicksPerDay);

    /// <summary>Synchronises the clock with a reply's server time and starts it on first use.</summary>
    public void ProtocolInit(double serveTime)
    {
        Sync(serveTime);
        Init();
    }

    public void Sync(double serveTime)
    {
        lastRealTime = RealClock.Now;
        baseTime = new DateTime(1970, 1, 1).AddMilliseconds(timeZoneMils);
        lastServerTime = baseTime.AddMilliseconds(serveTime);
        curServerTime = lastServerTime;
    }

    public void Init()
    {
        if (IsInit) return;
        switchDayHour = 0;
        IsInit = true;
        hour_offset = 0;
        var timers = StuffObject<TimerManager>.Stuff;
        timers.Remove(LooperName);
        timers.ScheduleTimer(1, LooperTick, true, LooperName);
        Single<ProcessManager>.Instance.Add(this);
    }

    public long GetTimeZoneMs() => timeZoneMils;

    /// <summary>
    /// Once a second: the second event, and the hour event when the clock has entered another hour since the
    /// last tick. The day event follows when a day switch lies between the two ticks, also when the clock
    /// jumped over the switch hour (the app was in the background).
    /// </summary>
    private void LooperTick()
    {
        var now = NowOfThis;
        var events = Single<EventManager>.Instance;
        events.SendEvent(nameof(EVENTTYPE.TIME_SECOND_UPDATE), now);
        if (HourOf(curServerTime) != HourOf(now))
        {
            events.SendEvent(nameof(EVENTTYPE.TIME_HOUR_UPDATE), now);
            if (IsSwitchDay(now, curServerTime, false)) events.SendEvent(nameof(EVENTTYPE.SWITCH_DAY));
        }
        curServerTime = now;
    }

    private static DateTime HourOf(DateTime t) => new(t.Year, t.Month, t.Day, t.Hour, 0, 0);

    private DateTime AddClamped(double amount, long ticksPerUnit)
    {
        var ticks = (Int128)baseTime.Ticks + (Int128)Math.Truncate(amount) * ticksPerUnit
            + (Int128)Math.Round((amount - Math.Truncate(amount)) * ticksPerUnit);
        if (ticks > DateTime.MaxValue.Ticks) return DateTime.MaxValue;
        if (ticks < DateTime.MinValue.Ticks) return DateTime.MinValue;
        return new DateTime((long)ticks);
    }

    public void Start() => LastTime = NowOfThis;

    public void Update(float deltaTime)
    {
        var now = NowOfThis;
        var listeners = L;
        listeners.TimeUpdate?.Invoke(now);
        if (listeners.TimeUpdateByDay is { } byDay && IsSwitchDay(now, LastTime, true)) byDay(now);
        LastTime = now;
    }

    public void End()
    {
    }

    public bool IsFinished() => false;
}
