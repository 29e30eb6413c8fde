using Engine;

namespace Platform.Device;

/// <summary>
/// The device's advertising identifier, asked for asynchronously as on a phone: the answer (the id, whether
/// tracking is allowed, an error text) arrives on a later frame. The desktop keeps one id per data folder.
/// </summary>
public static class AdvertisingIdentifier
{
    private const string FileName = "advertising-id";

    private sealed class State
    {
        public bool TrackingEnabled = true;
    }

    /// <summary>Whether the player allows ad tracking; tests may turn it off.</summary>
    public static bool TrackingEnabled
    {
        get => ProcessState.Of<State>().TrackingEnabled;
        set => ProcessState.Of<State>().TrackingEnabled = value;
    }

    /// <summary>Starts the request; false when the device cannot answer (never on the desktop).</summary>
    public static bool Request(Action<string, bool, string> answer)
    {
        var runtime = EngineRuntime.Current ?? throw new InvalidOperationException("No engine runtime is running.");
        var path = Path.Combine(runtime.Options.DataPath, FileName);
        runtime.Post(() =>
        {
            try
            {
                answer(ReadOrMake(path), TrackingEnabled, "");
            }
            catch (IOException e)
            {
                answer("", false, e.Message);
            }
        });
        return true;
    }

    private static string ReadOrMake(string path)
    {
        if (File.Exists(path))
        {
            var id = File.ReadAllText(path).Trim();
            if (Guid.TryParse(id, out _)) return id;
        }
        var fresh = Guid.NewGuid().ToString("D");
        AtomicFile.WriteAllText(path, fresh);
        return fresh;
    }
}
