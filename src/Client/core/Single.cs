namespace Client.Core;

/// <summary>A plain service object, created by its parameterless constructor on first read. Main thread only.</summary>
public class Single<T> where T : new()
{
    // The instance, kept with the process's state so that a reset forgets it.
    private sealed class Made
    {
        public T? Value;
    }

    public static T Instance
    {
        get
        {
            var made = Engine.ProcessState.Of<Made>();
            made.Value ??= new T();
            return made.Value;
        }
        set => Engine.ProcessState.Of<Made>().Value = value;
    }
}
