namespace Client.Res;

/// <summary>Which caches a remote load may use.</summary>
public enum CacheType
{
    /// <summary>Always the network; nothing kept.</summary>
    None = 0,
    /// <summary>Memory, else the network.</summary>
    Memory = 1,
    /// <summary>Memory, else the file cache, else the network.</summary>
    File = 2,
}
