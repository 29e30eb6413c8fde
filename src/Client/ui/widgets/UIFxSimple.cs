using System.Collections;
using Engine;

namespace Client.UI.Widgets;

/// <summary>
/// A particle effect that pages show, hide and wait for: playing activates the object and starts every
/// particle system below it; with a finish time the page's callback comes once, that many seconds later.
/// </summary>
public class UIFxSimple : MonoBehaviour
{
    /// <summary>Hide the effect when it is created.</summary>
    public bool IsInitDisFx = true;
    public GameObject? cachobj;
    /// <summary>Called once when a timed play ends; cleared after the call.</summary>
    public Action? delegatePlayFinish;
    /// <summary>Seconds until the end notice; 0 or less gives none.</summary>
    public float finshTime;

    private UIParticleSystem[]? _componentParticles;
    private Coroutine? _finish;

    private GameObject Obj => cachobj ??= gameObject;

    private UIParticleSystem[] Particles => _componentParticles ??= GetComponentsInChildren<UIParticleSystem>(true);

    protected override void Awake()
    {
        if (IsInitDisFx) Obj.SetActive(false);
    }

    /// <summary>Shows and starts the effect, or hides it.</summary>
    public void Play(bool play)
    {
        Obj.SetActive(play);
        if (!play) return;
        foreach (var p in Particles) p.Play();
        if (_finish is not null) StopCoroutine(_finish);
        _finish = finshTime > 0 ? StartCoroutine(WaitFinish(finshTime)) : null;
    }

    /// <summary>Shown, with at least one particle system playing.</summary>
    public bool isPlaying => Obj.activeInHierarchy && Particles.Any(p => p.isPlaying);

    private IEnumerator WaitFinish(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        _finish = null;
        var done = delegatePlayFinish;
        delegatePlayFinish = null;
        done?.Invoke();
    }
}
