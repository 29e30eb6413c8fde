namespace Client.Core;

/// <summary>
/// A process built from delegates that can run child processes side by side and be chained to a next one.
/// A finished child is ended, dropped at the end of the step and replaced by its next process.
/// </summary>
public class GameProcess : IProcess
{
    public delegate void OnFinished(object? data);

    private readonly List<IProcess> mFinishedProcesses = new();
    private readonly List<IProcess?> mConcurrencyProcessList = new();

    public int ID;
    public OnFinished? onFinished;
    public OnFinished? onStart;
    public OnFinished? onUpdate;
    public Func<object?, bool>? isFinished;
    public object? Data;
    public float mTimeout = float.MinValue;
    public float mElapsed;
    private GameProcess? mNextProcess;

    public List<IProcess?> ConcurrencyProcesses => mConcurrencyProcessList;

    public GameProcess? NextProcess
    {
        get => mNextProcess;
        set => mNextProcess = value;
    }

    /// <summary>The last process of the chain that starts here.</summary>
    public GameProcess LastProcess
    {
        get
        {
            var p = this;
            while (p.mNextProcess != null) p = p.mNextProcess;
            return p;
        }
    }

    public void AddConcurrencyProcess(IProcess proc) => mConcurrencyProcessList.Add(proc);

    public virtual void Start()
    {
        mElapsed = 0;
        onStart?.Invoke(Data);
        foreach (var child in mConcurrencyProcessList.ToArray()) child?.Start();
    }

    public virtual void Update(float deltaTime)
    {
        mElapsed += deltaTime;
        if (mConcurrencyProcessList.Count == 0) return;
        onUpdate?.Invoke(deltaTime);
        // Children appended during the walk (next processes) are walked too.
        for (int i = 0; i < mConcurrencyProcessList.Count; i++)
        {
            var child = mConcurrencyProcessList[i];
            if (child == null) continue;
            if (!child.IsFinished()) child.Update(deltaTime);
            else HandOver(child);
        }
        DropFinished();
    }

    public virtual void End() => onFinished?.Invoke(Data);

    public virtual bool IsFinished()
    {
        bool finished = isFinished == null || isFinished(Data);
        for (int i = 0; i < mConcurrencyProcessList.Count; i++)
        {
            var child = mConcurrencyProcessList[i];
            if (child == null) continue;
            if (child.IsFinished()) HandOver(child);
            else finished = false;
        }
        DropFinished();
        if (!finished) return false;
        return mTimeout <= 0 || mElapsed > mTimeout;
    }

    private void HandOver(IProcess child)
    {
        if (mFinishedProcesses.Contains(child)) return;
        child.End();
        mFinishedProcesses.Add(child);
        if (child is GameProcess { mNextProcess: { } next } && !mConcurrencyProcessList.Contains(next))
        {
            next.Start();
            mConcurrencyProcessList.Add(next);
        }
    }

    private void DropFinished()
    {
        if (mFinishedProcesses.Count == 0) return;
        foreach (var p in mFinishedProcesses) mConcurrencyProcessList.Remove(p);
        mFinishedProcesses.Clear();
    }
}
