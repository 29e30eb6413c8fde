using System.Collections;

namespace Client.Core;

public interface ITask<out T>
{
    T Run();
}

/// <summary>A frame task: its work is a frame routine, ended by exactly one of the two notices.</summary>
public interface ICoroutineTask : ITask<IEnumerator?>
{
    void OnFinished();
    void OnCanceled();
}

/// <summary>A task whose work runs on a worker thread; its notice comes on the main thread.</summary>
public interface IThreadTask : ITask<bool>
{
    void OnFinished();
}
