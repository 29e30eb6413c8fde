using Engine;

namespace Client.Core;

/// <summary>
/// Named one-shot and repeating timers on the real-time clock. The manager is on the frame tick only while
/// it has timers. Main thread only.
/// </summary>
public class TimerManager : StuffObject<TimerManager>, IUpdatable
{
    private readonly List<Timer> scheduledTimerList = new();
    private readonly Queue<Timer> timerPool = new();
    // Real time of the previous pass; paused timers slide by the time between passes.
    private double _lastPassTime;
    private bool _hasLastPass;

    /// <summary>Timers scheduled now, fired or not (for diagnostics and tests).</summary>
    public int Count => scheduledTimerList.Count;

    /// <summary>
    /// Schedules <paramref name="callback"/> after <paramref name="delay"/> seconds. A repeating timer fires once
    /// at once and then every <paramref name="delay"/> seconds; a delay of 0 calls a one-shot callback at once.
    /// </summary>
    public void ScheduleTimer(float delay, Action? callback, bool loop = false, string name = "")
    {
        if (delay < 0) throw new ArgumentException("delay must be not negative");
        if (delay == 0 && loop) throw new ArgumentException("can not be loop while delay is 0");
        if (callback == null) return;
        if (delay == 0)
        {
            callback();
            return;
        }

        var timer = TakeOneTimer();
        timer.name = name;
        timer.triggerHandler = callback;
        timer.loop = loop;
        timer.isRemoved = false;
        timer.triggerTime = RealClock.Now + delay;
        timer.delay = delay;
        timer.isPuased = false;

        if (loop) callback();
        scheduledTimerList.Add(timer);
        UpdateManager.Add(this);
    }

    /// <summary>Every timer of that name is dropped at the next pass without firing again.</summary>
    public void Remove(string name)
    {
        foreach (var t in scheduledTimerList)
            if (t.name == name) t.isRemoved = true;
    }

    /// <summary>Pauses the last-scheduled timer of that name.</summary>
    public void Puase(string name)
    {
        for (int i = scheduledTimerList.Count - 1; i >= 0; i--)
        {
            if (scheduledTimerList[i].name != name) continue;
            scheduledTimerList[i].isPuased = true;
            return;
        }
    }

    /// <summary>Resumes every timer of that name.</summary>
    public void Resume(string name)
    {
        foreach (var t in scheduledTimerList)
            if (t.name == name) t.isPuased = false;
    }

    public void RemoveAll()
    {
        foreach (var t in scheduledTimerList) timerPool.Enqueue(t);
        scheduledTimerList.Clear();
    }

    internal Timer TakeOneTimer() => timerPool.Count > 0 ? timerPool.Dequeue() : new Timer();

    void IUpdatable.Update() => Tick();

    /// <summary>
    /// One pass, newest timer first. A repeating timer that fell behind fires once per pass, one period at a
    /// time. A handler that throws is logged: a one-shot timer is still dropped and a repeating one still
    /// advances, so a faulty handler neither fires every frame nor holds up the other timers.
    /// </summary>
    private void Tick()
    {
        if (scheduledTimerList.Count == 0)
        {
            _hasLastPass = false;
            return;
        }
        double now = RealClock.Now;
        double sinceLastPass = _hasLastPass ? now - _lastPassTime : 0;
        _lastPassTime = now;
        _hasLastPass = true;

        for (int i = scheduledTimerList.Count - 1; i >= 0; i--)
        {
            if (i >= scheduledTimerList.Count) continue; // a handler cleared the list
            var timer = scheduledTimerList[i];
            if (timer.isRemoved)
            {
                Drop(i);
                continue;
            }
            if (timer.isPuased)
            {
                timer.triggerTime += sinceLastPass;
                continue;
            }
            if (now < timer.triggerTime) continue;

            try { timer.triggerHandler?.Invoke(); }
            catch (Exception e) { Debug.LogException(e); }

            if (i >= scheduledTimerList.Count || !ReferenceEquals(scheduledTimerList[i], timer)) continue;
            if (timer.loop) timer.triggerTime += timer.delay;
            else Drop(i);
        }

        if (scheduledTimerList.Count == 0)
        {
            _hasLastPass = false;
            UpdateManager.Remove(this);
        }
    }

    private void Drop(int index)
    {
        timerPool.Enqueue(scheduledTimerList[index]);
        scheduledTimerList.RemoveAt(index);
    }
}
