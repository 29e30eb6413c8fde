using Engine;

namespace Client.Core;

/// <summary>
/// A task whose <see cref="Run"/> runs on a worker thread; <see cref="OnFinished"/> follows on the main thread.
/// A run that throws ends the task as failed: <see cref="Failed"/> and <see cref="Error"/> tell so when
/// <see cref="OnFinished"/> is called.
/// </summary>
public abstract class ThreadTask : IThreadTask
{
    private int m_Finished;
    private Exception? m_Error;

    public bool Finished => Volatile.Read(ref m_Finished) != 0;

    public bool Failed => Finished && m_Error != null;

    public Exception? Error => Finished ? m_Error : null;

    public abstract void OnFinished();
    public abstract bool Run();

    /// <summary>Worker thread: the work, then the flag (released so the main thread sees all of its effects).</summary>
    internal void RunOnWorker()
    {
        try { Run(); }
        catch (Exception e) { m_Error = e; }
        Volatile.Write(ref m_Finished, 1);
    }

    internal void Complete()
    {
        if (m_Error != null) Debug.LogException(m_Error);
        OnFinished();
    }
}
