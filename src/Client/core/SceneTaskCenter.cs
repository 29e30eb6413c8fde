namespace Client.Core;

/// <summary>Lets one scene task work at a time.</summary>
public static class SceneTaskCenter
{
    private sealed class Lock
    {
        public bool Locked;
    }

    public static bool locked
    {
        get => Engine.ProcessState.Of<Lock>().Locked;
        set => Engine.ProcessState.Of<Lock>().Locked = value;
    }
}
