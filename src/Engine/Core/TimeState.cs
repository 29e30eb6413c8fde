namespace Engine;

/// <summary>One runtime's frame times, all derived from its clock at the start of each frame.</summary>
public sealed class TimeState
{
    private readonly IClock _clock;
    private readonly double _start;
    private double _lastFrameAt;
    private float _timeScale = 1f;

    internal TimeState(IClock clock)
    {
        _clock = clock;
        _start = clock.Now;
        _lastFrameAt = _start;
    }

    /// <summary>Scaled frame deltas are capped so that one long stall does not jump the game far ahead.</summary>
    public float maximumDeltaTime { get; set; } = 1f / 3f;

    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public float time { get; private set; }
    public float unscaledTime { get; private set; }
    public int frameCount { get; private set; }

    /// <summary>Seconds of real time since the runtime started, read from the clock now.</summary>
    public float realtimeSinceStartup => (float)(_clock.Now - _start);

    /// <summary>Same as <see cref="realtimeSinceStartup"/> in full precision.</summary>
    public double realtimeSinceStartupAsDouble => _clock.Now - _start;

    public float timeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), "time scale cannot be negative");
            _timeScale = value;
        }
    }

    internal void BeginFrame()
    {
        double now = _clock.Now;
        float raw = (float)(now - _lastFrameAt);
        _lastFrameAt = now;
        frameCount++;
        unscaledDeltaTime = raw;
        unscaledTime = (float)(now - _start);
        deltaTime = MathF.Min(raw, maximumDeltaTime) * _timeScale;
        time += deltaTime;
    }
}
