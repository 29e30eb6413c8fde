using Engine;
using Engine.UI;

namespace Client.UI.Widgets;

/// <summary>
/// Sprite particles drawn as part of the UI: a burst when played and an optional steady rate, each particle
/// flying out from the rect's centre, turning, falling, shrinking and fading over its life. The effects of the
/// pages (<see cref="UIFxSimple"/>) are built from these. Draws the painted star unless given a sprite.
/// </summary>
public partial class UIParticleSystem : Graphic, IStencilRenderer
{
    public const string DefaultSprite = "UIAtlas/Common/star";

    public Sprite? sprite;
    /// <summary>Seconds of one emission cycle.</summary>
    public float duration = 1f;
    public bool loop;
    /// <summary>Particles emitted at once when a cycle starts.</summary>
    public int burst = 14;
    /// <summary>Particles per second while emitting.</summary>
    public float rate;
    public Vector2 lifetime = new(0.6f, 1.0f);
    public Vector2 speed = new(140, 300);
    public Vector2 startSize = new(18, 34);
    /// <summary>Size at the end of a particle's life, as a share of its start size.</summary>
    public float endSizeScale = 0.35f;
    /// <summary>Centre of the emission cone, degrees from the right, counter-clockwise.</summary>
    public float direction = 90f;
    /// <summary>Width of the emission cone in degrees; 360 sprays every way.</summary>
    public float spread = 360f;
    public Vector2 gravity = new(0, -420);
    public Vector2 spin = new(-240, 240);
    public Color startColor = Color.white;
    public Color endColor = new(1, 1, 1, 0);
    public int seed = 1;
    public StencilMaterial? sharedMaterial;

    private readonly List<Particle> _particles = new();
    private Random _random = new(1);
    private bool _emitting;
    private float _elapsed;
    private float _owed;

    private struct Particle
    {
        public Vector2 position, velocity;
        public float age, life, size, rotation, spin;
    }

    public UIParticleSystem() => raycastTarget = false;

    StencilMaterial? IStencilRenderer.sharedMaterial => sharedMaterial;

    /// <summary>Emitting, or particles still alive.</summary>
    public bool isPlaying => _emitting || _particles.Count > 0;

    public bool isEmitting => _emitting;

    public int particleCount => _particles.Count;

    public override Texture2D? mainTexture => Sprite?.texture;

    private Sprite? Sprite => sprite ??= Resources.Load<Sprite>(DefaultSprite);

    /// <summary>Starts a new cycle: one burst now, then the steady rate for <see cref="duration"/> seconds.</summary>
    public void Play()
    {
        _random = new Random(seed);
        _emitting = true;
        _elapsed = 0;
        _owed = 0;
        Emit(burst);
    }

    /// <summary>Ends emission; live particles finish their flight.</summary>
    public void Stop() => _emitting = false;

    public void Clear()
    {
        _particles.Clear();
        SetVerticesDirty();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _emitting = false;
        _particles.Clear();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0 || !isPlaying) return;
        if (_emitting) Advance(dt);
        Simulate(dt);
        SetVerticesDirty();
    }

    private void Advance(float dt)
    {
        _elapsed += dt;
        _owed += rate * dt;
        int n = (int)_owed;
        _owed -= n;
        Emit(n);
        if (_elapsed < duration) return;
        if (!loop)
        {
            _emitting = false;
            return;
        }
        _elapsed -= duration;
        Emit(burst);
    }

    private float Range(Vector2 r) => r.x + (float)_random.NextDouble() * (r.y - r.x);

    private void Emit(int count)
    {
        var centre = rectTransform.rect.center;
        for (int i = 0; i < count; i++)
        {
            float angle = (direction + (float)(_random.NextDouble() - 0.5) * spread) * Mathf.Deg2Rad;
            float v = Range(speed);
            _particles.Add(new Particle
            {
                position = centre,
                velocity = new Vector2(MathF.Cos(angle) * v, MathF.Sin(angle) * v),
                life = Math.Max(0.01f, Range(lifetime)),
                size = Range(startSize),
                rotation = (float)_random.NextDouble() * 360f,
                spin = Range(spin),
            });
        }
    }

    private void Simulate(float dt)
    {
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.age += dt;
            if (p.age >= p.life)
            {
                _particles.RemoveAt(i);
                continue;
            }
            p.velocity += gravity * dt;
            p.position += p.velocity * dt;
            p.rotation += p.spin * dt;
            _particles[i] = p;
        }
    }
}
