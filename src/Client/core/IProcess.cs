namespace Client.Core;

/// <summary>A process run by <see cref="ProcessManager"/>: started when added, stepped, ended when finished or removed.</summary>
public interface IProcess
{
    void Start();
    void Update(float deltaTime);
    void End();
    bool IsFinished();
}
