/*
 * Tests VideoMgr's music and effect channels through the volume, clip, loop flag and playing time
 * of the mixer's voices. A test registers clips and writes any saved switches, then calls Start,
 * and after a play request calls Load, because a clip begins to sound only some frames after it
 * was asked for. The on/off switches live in PlayerPrefs under musicSetting and seSetting, and
 * they change a channel's volume without stopping its voice.
 */
using Client.Core;
using Client.UI.Sound;
using Engine;

namespace Client.Tests.Sound;

public class VideoMgrTests
{
    /// <summary>
    /// Fetches the shared manager and steps one frame so that it is set up before use. Saved
    /// switches have to be in PlayerPrefs before this call, as the test of the saved switches does
    /// it.
    /// </summary>
    private static VideoMgr Start(SoundHost s)
    {
        var mgr = StuffObject<VideoMgr>.Stuff;
        s.Step();
        return mgr;
    }

    /// <summary>Steps until the frame task's load has landed.</summary>
    private static void Load(SoundHost s) => s.RunFrames(4);

    [Fact]
    public void Without_saved_settings_music_plays_at_point_eight_and_effects_at_one_on_their_mixer_groups()
    {
        using var s = new SoundHost();
        var music = SoundHost.Clip("t_music", 2);
        var click = SoundHost.Clip("t_click", 0.5f);
        var mgr = Start(s);
        mgr.PlayMusic("t_music", true);
        mgr.PlaySE("t_click");
        Load(s);

        var m = Assert.Single(s.Active(s.Mixer.Music));
        Assert.Same(music, m.Clip);
        Assert.Equal(0.8f, m.Volume);
        Assert.True(m.Loop);
        var e = Assert.Single(s.Active(s.Mixer.Effects));
        Assert.Same(click, e.Clip);
        Assert.Equal(1f, e.Volume);
        // The fallback is "on" as well, so this passes whether nothing or "on" is stored; it only
        // rules out that playing switched the setting.
        Assert.Equal("on", PlayerPrefs.GetString("musicSetting", "on"));
    }

    [Fact]
    public void Switches_save_on_off_and_set_the_channel_volume_of_what_plays()
    {
        using var s = new SoundHost();
        SoundHost.Clip("t_music", 2);
        SoundHost.Clip("t_click", 2);
        var mgr = Start(s);
        mgr.PlayMusic("t_music", true);
        mgr.PlaySE("t_click");
        Load(s);

        mgr.offMusic();
        mgr.offSe();
        Assert.Equal("off", PlayerPrefs.GetString("musicSetting"));
        Assert.Equal("off", PlayerPrefs.GetString("seSetting"));
        // Switched off, the voice is still listed as active at volume 0; a stopped one would be
        // missing and Single would fail.
        Assert.Equal(0f, Assert.Single(s.Active(s.Mixer.Music)).Volume);
        Assert.Equal(0f, Assert.Single(s.Active(s.Mixer.Effects)).Volume);

        // Switching back on makes the same playing voice audible: no restart.
        var voice = s.Active(s.Mixer.Music).Single();
        // Time passes while the channel is muted. The position checked below must be past 0.1 s,
        // which a restart in onMusic would have set back to the beginning.
        s.RunFrames(10);
        mgr.onMusic();
        mgr.onSe();
        Assert.Equal("on", PlayerPrefs.GetString("musicSetting"));
        Assert.Equal("on", PlayerPrefs.GetString("seSetting"));
        Assert.Same(voice, s.Active(s.Mixer.Music).Single());
        Assert.True(voice.Time > 0.1f);
        Assert.Equal(0.8f, voice.Volume);
        Assert.Equal(1f, s.Active(s.Mixer.Effects).Single().Volume);
    }

    /// <summary>
    /// Apart from "on", the values tried here all mute the channel, including "Off" with a capital
    /// and a meaningless word. A setting that was never saved is another case: it gives 0.8 for
    /// music and 1 for effects.
    /// </summary>
    [Theory]
    [InlineData("off", "off", 0f, 0f)]
    [InlineData("on", "off", 0.8f, 0f)]
    [InlineData("Off", "nonsense", 0f, 0f)]
    public void Saved_switches_are_read_at_start(string music, string se, float musicVolume, float seVolume)
    {
        using var s = new SoundHost();
        SoundHost.Clip("t_music", 2);
        PlayerPrefs.SetString("musicSetting", music);
        PlayerPrefs.SetString("seSetting", se);
        var mgr = Start(s);
        // Read from the sources before anything plays, so the volumes come from the saved switches
        // alone.
        Assert.Equal(musicVolume, mgr.MusicSource.volume);
        Assert.Equal(seVolume, mgr.SeSource.volume);

        // A silent channel still loads and plays its clip.
        mgr.PlayMusic("t_music", true);
        Load(s);
        Assert.True(mgr.MusicSource.isPlaying);
        Assert.Equal(musicVolume, s.Active(s.Mixer.Music).Single().Volume);
    }

    [Fact]
    public void The_same_music_is_never_restarted_not_even_after_a_stop()
    {
        using var s = new SoundHost();
        SoundHost.Clip("t_music", 2);
        SoundHost.Clip("t_other", 2);
        var mgr = Start(s);
        mgr.PlayMusic("t_music", true);
        Load(s);
        var voice = s.Active(s.Mixer.Music).Single();
        // Asking for the playing music again keeps the very same voice object, so the track does
        // not jump back to its start.
        mgr.PlayMusic("t_music", true);
        Load(s);
        Assert.Same(voice, s.Active(s.Mixer.Music).Single());

        // Stopping ends the voice but leaves the clip on the source. The next request for t_music
        // therefore counts as a repeat and nothing sounds until another clip is asked for.
        mgr.StopMusic();
        mgr.PlayMusic("t_music", true);
        Load(s);
        Assert.Empty(s.Active(s.Mixer.Music));
        Assert.Equal("t_music", mgr.MusicSource.clip!.name);

        mgr.PlayMusic("t_other", false);
        Load(s);
        var other = s.Active(s.Mixer.Music).Single();
        Assert.Equal("t_other", other.Clip.name);
        // The loop flag follows the latest request: t_music was started with true, t_other with
        // false.
        Assert.False(other.Loop);
    }

    /// <summary>
    /// The effect channel holds one voice: t_b takes the place of t_a, although t_a lasts 2 s and
    /// has not run out.
    /// </summary>
    [Fact]
    public void An_effect_cuts_off_the_one_before_and_a_missing_clip_plays_nothing()
    {
        using var s = new SoundHost();
        SoundHost.Clip("t_a", 2);
        SoundHost.Clip("t_b", 2);
        var mgr = Start(s);
        mgr.PlaySE("t_a");
        Load(s);
        mgr.PlaySE("t_b");
        Load(s);
        Assert.Equal("t_b", s.Active(s.Mixer.Effects).Single().Clip.name);

        // A name without a clip is ignored after the load: it neither throws nor cuts off t_b, and
        // the music channel stays empty.
        mgr.PlaySE("t_missing");
        mgr.PlayMusic("t_missing", true);
        Load(s);
        Assert.Equal("t_b", s.Active(s.Mixer.Effects).Single().Clip.name);
        Assert.Empty(s.Active(s.Mixer.Music));
        mgr.StopSE();
        Assert.Empty(s.Active(s.Mixer.Effects));
    }

    [Fact]
    public void The_painted_game_clips_load_from_the_Video_folder()
    {
        using var s = new SoundHost();
        // This test makes no clip through SoundHost, so "click" has to come from this
        // registration, which must run before the load looks for it.
        Client.Art.ArtRegistry.RegisterAll();
        var mgr = Start(s);
        mgr.PlaySE("click");
        Load(s);
        Assert.Equal("click", s.Active(s.Mixer.Effects).Single().Clip.name);
    }
}
