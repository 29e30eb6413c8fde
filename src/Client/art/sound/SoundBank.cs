using Engine;

namespace Client.Art.Sound;

/// <summary>
/// The game's synthesised clips by name. Each is loaded from its baked file on first use (synthesised then only
/// when that is missing) and kept; registered at "Sounds/&lt;name&gt;" and at "Video/&lt;name&gt;", the folder the
/// sound player loads its clips from.
/// </summary>
public static class SoundBank
{
    private static readonly (string name, Func<AudioClip> make)[] s_makers =
    {
        ("ludo_bgm_1", Music.Lobby), ("battle3", Music.Battle),
        ("click", Effects.Click), ("close", Effects.Close), ("rolldiece", Effects.RollDice),
        ("plane_move", Effects.PlaneMove), ("plane_outhome", Effects.PlaneOutHome), ("plane_eat", Effects.PlaneEat),
        ("plane_end", Effects.PlaneEnd), ("plane_gohome", Effects.PlaneGoHome), ("cd", Effects.Countdown),
        ("battleresult", Effects.BattleResult), ("turnlottery1", Effects.TurnLottery), ("turnlotteryEnd", Effects.TurnLotteryEnd),
    };

    private static readonly Dictionary<string, Lazy<AudioClip>> s_clips = s_makers.ToDictionary(
        m => m.name, m => new Lazy<AudioClip>(() => BakedArt.LoadClip(m.name) ?? m.make(), LazyThreadSafetyMode.ExecutionAndPublication),
        StringComparer.Ordinal);

    public static IReadOnlyList<string> Names { get; } = s_makers.Select(m => m.name).ToArray();

    /// <summary>Clips meant to loop.</summary>
    public static readonly string[] MusicNames = { "ludo_bgm_1", "battle3" };

    public static void RegisterAll()
    {
        Resources.Register<AudioClip>("Sounds/", path => Get(path["Sounds/".Length..]));
        Resources.Register<AudioClip>("Video/", path => Get(path["Video/".Length..]));
    }

    public static AudioClip? Get(string name) => s_clips.TryGetValue(name, out var c) ? c.Value : null;

    /// <summary>Makes a clip afresh from its score, uncached (baking, measurements).</summary>
    public static AudioClip Synthesise(string name) => s_makers.First(m => m.name == name).make();
}
