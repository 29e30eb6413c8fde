namespace Client.Net;

/// <summary>Audio formats a downloaded clip can be decoded from.</summary>
public enum WebAudioType
{
    WAV = 20,
}
