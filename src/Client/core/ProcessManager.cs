/*
 * Runs a list of processes through start, update and end. Update walks a snapshot of the list, so
 * processes may add or remove others, or themselves, while a step is under way. A GameProcess can
 * also name a successor, which is added when it finishes.
 */
using Engine;

namespace Client.Core;

/// <summary>Keeps the running processes; a step ends the finished ones and steps the others. Main thread only.</summary>
public class ProcessManager
{
    public float Speed = 1;
    private readonly List<IProcess> mProcesses = new();
    private readonly List<IProcess> mTempProcesses = new();
    private IProcess? tempip;
    private GameProcess? tempprocess;

    public IReadOnlyList<IProcess> Processes => mProcesses;

    /// <summary>Starts and adds the process unless it is already running.</summary>
    public void Add(IProcess process)
    {
        if (mProcesses.Contains(process)) return;
        // Start runs before the process is listed, so one that throws here is never stepped.
        process.Start();
        mProcesses.Add(process);
    }

    /// <summary>
    /// Adding the same process twice lists it twice, so it is updated twice per step.
    /// </summary>
    public void AddWithoutCheck(IProcess process)
    {
        process.Start();
        mProcesses.Add(process);
    }

    public void Remove(IProcess process)
    {
        if (!mProcesses.Contains(process)) return;
        process.End();
        mProcesses.Remove(process);
    }

    public void Remove(int processId)
    {
        // ToList finishes the query first, since Remove changes the list it reads.
        var matches = mProcesses.OfType<GameProcess>().Where(p => p.ID == processId).ToList();
        foreach (var p in matches) Remove(p);
    }

    public bool TryFindFirst(int processId, out GameProcess? process)
    {
        process = mProcesses.OfType<GameProcess>().FirstOrDefault(p => p.ID == processId);
        return process != null;
    }

    /// <summary>One step of every process with the frame time times <see cref="Speed"/>.</summary>
    public void Update()
    {
        if (mProcesses.Count == 0) return;
        // With Speed 2, a 0.02 s frame passes 0.04; Speed 0 passes 0, yet finished processes are
        // still ended.
        float delta = Time.deltaTime * Speed;
        mTempProcesses.Clear();
        mTempProcesses.AddRange(mProcesses);
        foreach (var p in mTempProcesses)
        {
            tempip = p;
            // An earlier process in this step may have removed this one, which has then already
            // been ended.
            if (!mProcesses.Contains(p)) continue;
            tempprocess = p as GameProcess;
            if (p.IsFinished())
            {
                p.End();
                mProcesses.Remove(p);
                // The successor joins the live list, not the snapshot, so it starts now and gets
                // its first update in the next step.
                if (tempprocess?.NextProcess is { } next) Add(next);
            }
            else
            {
                p.Update(delta);
                tempprocess?.onUpdate?.Invoke(delta);
            }
        }
        tempip = null;
        tempprocess = null;
        mTempProcesses.Clear();
    }
}
