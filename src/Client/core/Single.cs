namespace Client.Core;

/// <summary>A plain service object, created by its parameterless constructor on first read. Main thread only.</summary>
public class Single<T> where T : new()
{
    private static T? mInstance;

    public static T Instance
    {
        get
        {
            mInstance ??= new T();
            return mInstance;
        }
        set => mInstance = value;
    }
}
