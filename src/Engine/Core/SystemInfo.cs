namespace Engine;

/// <summary>
/// Device facts. The unique identifier is made once per data folder and kept there; where the folder cannot be
/// read or written it is made for the run and kept in memory.
/// </summary>
public static class SystemInfo
{
    public static string deviceModel => EngineRuntime.RequireCurrent().Options.DeviceModel;

    public static string deviceUniqueIdentifier
    {
        get
        {
            var runtime = EngineRuntime.RequireCurrent();
            if (runtime.MemoryDeviceId is { } kept) return kept;
            var path = Path.Combine(runtime.Options.DataPath, "device-id");
            var fresh = Guid.NewGuid().ToString("N");
            try
            {
                if (File.Exists(path))
                {
                    var id = File.ReadAllText(path).Trim();
                    if (id.Length >= 16) return id;
                }
                AtomicFile.WriteAllText(path, fresh);
                return fresh;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning("[SystemInfo] the device id cannot be kept in the data folder (" + e.Message + "); one is used for this run");
                return runtime.MemoryDeviceId = fresh;
            }
        }
    }
}
