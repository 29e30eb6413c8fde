namespace Engine;

/// <summary>Device facts. The unique identifier is made once per data folder and kept there.</summary>
public static class SystemInfo
{
    public static string deviceModel => EngineRuntime.RequireCurrent().Options.DeviceModel;

    public static string deviceUniqueIdentifier
    {
        get
        {
            var path = Path.Combine(EngineRuntime.RequireCurrent().Options.DataPath, "device-id");
            try
            {
                if (File.Exists(path))
                {
                    var id = File.ReadAllText(path).Trim();
                    if (id.Length >= 16) return id;
                }
                var fresh = Guid.NewGuid().ToString("N");
                AtomicFile.WriteAllText(path, fresh);
                return fresh;
            }
            catch (IOException)
            {
                return "0000000000000000";
            }
        }
    }
}
