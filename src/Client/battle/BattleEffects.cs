using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Battle;

/// <summary>The match's particle effects: star bursts that pages play and hide through <see cref="UIFxSimple"/>.</summary>
internal static class BattleEffects
{
    /// <summary>A burst of <paramref name="count"/> stars from the node's centre, hidden until played.</summary>
    public static UIFxSimple Burst(RectTransform node, int count, float life, float speed = 260, float size = 26)
    {
        var particles = node.gameObject.AddComponent<UIParticleSystem>();
        particles.burst = count;
        particles.duration = life;
        particles.lifetime = new Vector2(life * 0.6f, life);
        particles.speed = new Vector2(speed * 0.5f, speed);
        particles.startSize = new Vector2(size * 0.6f, size);
        particles.gravity = new Vector2(0, -320);
        particles.startColor = new Color(1f, 0.93f, 0.55f);
        particles.endColor = new Color(1f, 1f, 1f, 0f);
        var fx = node.gameObject.AddComponent<UIFxSimple>();
        fx.finshTime = 0;
        // Hidden here; a template is built out of sight, so the effect wakes on its first play and must not hide then.
        fx.IsInitDisFx = false;
        node.gameObject.SetActive(false);
        return fx;
    }
}
