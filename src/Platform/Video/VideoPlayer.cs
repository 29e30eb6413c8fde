using Engine;
using Platform.Ads.Views;

namespace Platform.Video;

/// <summary>
/// Stands in for the engine's video player on the desktop: it "plays" the file at <see cref="url"/> for
/// <see cref="length"/> seconds of real time, shows one picture meanwhile, and reports itself paused at the
/// end, as the player does when a clip has run out. The file itself is not decoded.
/// </summary>
public sealed class VideoPlayer : MonoBehaviour
{
    private double _startedAt = double.NaN;

    public string url { get; set; } = "";

    /// <summary>Seconds the clip runs.</summary>
    public float length { get; set; } = 15;

    public bool isPlaying { get; private set; }

    /// <summary>Not playing: before the start, after a pause and at the end of the clip.</summary>
    public bool isPaused => !isPlaying;

    /// <summary>The current picture.</summary>
    public Texture2D texture => AdArt.Poster.texture;

    public void Play()
    {
        if (isPlaying) return;
        _startedAt = Time.realtimeSinceStartupAsDouble;
        isPlaying = true;
    }

    public void Pause() => isPlaying = false;

    protected override void Update()
    {
        if (isPlaying && Time.realtimeSinceStartupAsDouble - _startedAt >= length) isPlaying = false;
    }
}
