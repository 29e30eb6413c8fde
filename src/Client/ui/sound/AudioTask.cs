using Engine;

namespace Client.UI.Sound;

/// <summary>One effect playing on a pooled player of <see cref="AudioManager"/>.</summary>
public class AudioTask
{
    public AudioClip? clip;
    public AudioSource? player;
    /// <summary>Frame time after which the player is recycled: start time plus the clip's length.</summary>
    public float deadTime;
    /// <summary>The task is its clip's entry in the single-task map and removes it when recycled.</summary>
    public bool registerInSingleDic;
    /// <summary>Recycle at the next frame even if the clip has not ended.</summary>
    public bool destroy;
}
