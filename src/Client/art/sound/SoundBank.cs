using Engine;

namespace Client.Art.Sound;

/// <summary>The game's synthesised clips by name, made on first load.</summary>
public static class SoundBank
{
    public static IReadOnlyList<string> Names => Array.Empty<string>();

    public static void RegisterAll() { }

    public static AudioClip? Get(string name) => null;
}
