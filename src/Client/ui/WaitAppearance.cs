using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// How a wait overlay appears: it blocks input at once, but its visible content stays hidden for a second
/// (short waits never flash) and then fades in while the spinner turns. Real time, so a pause does not stop it.
/// </summary>
internal static class WaitAppearance
{
    public const float Delay = 1f;
    public const float FadeIn = 0.5f;
    public const float TurnSeconds = 1.1f;

    public static void Play(CanvasGroup content, Transform spinner)
    {
        Stop(content, spinner);
        content.alpha = 0;
        // Hidden content takes no taps; the overlay's own full-screen blocker catches them meanwhile.
        content.blocksRaycasts = false;
        content.TweenFade(1f, FadeIn).SetDelay(Delay).SetEase(Ease.OutQuad).SetRealTime()
            .OnStart(() => content.blocksRaycasts = true);
        spinner.localEulerAngles = Vector3.zero;
        spinner.TweenRotate(-360f, TurnSeconds).SetEase(Ease.Linear).SetLoops(-1).SetRealTime();
    }

    public static void Stop(CanvasGroup content, Transform spinner)
    {
        Tweens.Kill(content);
        Tweens.Kill(spinner);
    }
}
