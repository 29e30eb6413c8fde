/*
 * Checks how AudioManager starts, limits, recycles and loops sounds, looking at both ends: the
 * voices that sound in the mixer, and the static task list and idle player count that the manager
 * keeps. AudioManager's members are static and come in through the static using, so a test opens a
 * SoundHost first and registers its clips before it plays them. Time moves only when the test runs
 * frames on that host.
 */
using Engine.Testing;
using Client.UI.Sound;
using Engine;
using static Client.UI.Sound.AudioManager;

namespace Client.Tests.Sound;

public class AudioManagerTests
{
    /// <summary>
    /// Counts voices in the mixer, not task records, so a task without a sound or a sound without a
    /// task shows up as a mismatch with PlayingTasks.
    /// </summary>
    private static int Playing(SoundHost s, AudioClip clip) => s.Mixer.Voices.Count(v => v.IsActive && v.Clip == clip);

    /// <summary>
    /// No frame runs between the two requests: FrameOnce and SingleTaskEarly drop the second one,
    /// MutiTask lets both sound.
    /// </summary>
    [Theory]
    [InlineData(Parameter.FrameOnce, 1)]
    [InlineData(Parameter.SingleTaskEarly, 1)]
    [InlineData(Parameter.MutiTask, 2)]
    public void Two_requests_in_one_frame_follow_the_rule(Parameter rule, int voices)
    {
        using var s = new SoundHost();
        var clip = SoundHost.Clip("t_se", 1);
        Play(clip, 1, rule);
        Play(clip, 1, rule);
        Assert.Equal(voices, Playing(s, clip));
        Assert.Equal(voices, PlayingTasks.Count);
    }

    [Fact]
    public void FrameOnce_allows_the_next_start_one_frame_later_and_SingleTaskEarly_only_after_the_end()
    {
        using var s = new SoundHost();
        var once = SoundHost.Clip("t_once", 1);
        var early = SoundHost.Clip("t_early", 0.5f);
        Play(once, 1, Parameter.FrameOnce);
        Play(early, 1, Parameter.SingleTaskEarly);
        // Two frames lift the FrameOnce limit, so the 1 s clip sounds twice at once, while the 0.5
        // s clip is still playing and its second request is dropped.
        s.RunFrames(2);
        Play(once, 1, Parameter.FrameOnce);
        Play(early, 1, Parameter.SingleTaskEarly);
        Assert.Equal(2, Playing(s, once));
        Assert.Equal(1, Playing(s, early));

        // 0.6 s outlasts the 0.5 s clip, so the rule lets it start again, and the ended task must
        // be gone from the list.
        s.Core.Run(0.6);
        Play(early, 1, Parameter.SingleTaskEarly);
        Assert.Equal(1, Playing(s, early));
        Assert.Equal(1, PlayingTasks.Count(t => t.clip == early));
    }

    [Fact]
    public void SingleTaskLater_stops_the_first_and_its_player_returns_to_the_pool_next_frame()
    {
        using var s = new SoundHost();
        var clip = SoundHost.Clip("t_later", 2);
        Play(clip, 1, Parameter.SingleTaskLater);
        var first = PlayingTasks.Single().player!;
        Play(clip, 0.5f, Parameter.SingleTaskLater);
        Assert.Equal(1, Playing(s, clip));
        Assert.Equal(0.5f, s.Mixer.Voices.Single(v => v.IsActive).Volume);
        // Read before the frames run: the stopped player is not idle yet and joins the pool only
        // when they do.
        int idle = IdlePlayers;
        s.RunFrames(2);
        Assert.Equal(idle + 1, IdlePlayers);
        Assert.False(first.gameObject.activeSelf);
        var live = Assert.Single(PlayingTasks);
        // Recycling the first task must not remove the entry of the second, which has the same
        // clip.
        Assert.True(live.registerInSingleDic);
        // The live one is still the clip's entry: a third request replaces it in turn.
        Play(clip, 1, Parameter.SingleTaskLater);
        Assert.Equal(1, Playing(s, clip));
    }

    /// <summary>
    /// Three rounds of two overlapping 0.2 s effects, each run for 0.3 s. With reuse the root keeps
    /// 2 child players; without it there would be 6.
    /// </summary>
    [Fact]
    public void Finished_effects_recycle_players_and_task_records()
    {
        using var s = new SoundHost();
        var clip = SoundHost.Clip("t_short", 0.2f);
        for (int round = 0; round < 3; round++)
        {
            Play(clip, 1, Parameter.MutiTask);
            Play(clip, 1, Parameter.MutiTask);
            s.Core.Run(0.3, 1 / 30f);
            Assert.Empty(PlayingTasks);
        }
        var root = GameObject.Find("AudioServiceRoot")!;
        Assert.NotNull(root.GetComponent<AudioListener>());
        Assert.Equal(2, root.transform.childCount);
        Assert.Equal(2, IdlePlayers);
    }

    [Fact]
    public void Background_music_channels_loop_on_the_music_group()
    {
        using var s = new SoundHost();
        SoundHost.Clip("t_bgm", 1);
        using var log = new Engine.Testing.LogCapture();
        PlayBgm("t_bgm", 0.7f);
        // The same name and length give the cached clip again, so the two channels share one clip
        // and are told apart by volume, 0.7 and 0.3.
        PlaySubBgm(SoundHost.Clip("t_bgm", 1), 0.3f);
        Assert.Contains("play:t_bgm", log.Texts());
        var voices = s.Active(s.Mixer.Music).ToList();
        Assert.Equal(2, voices.Count);
        Assert.All(voices, v => Assert.True(v.Loop));
        Assert.Equal(new[] { 0.3f, 0.7f }, voices.Select(v => v.Volume).OrderBy(v => v));
        PauseBgm();
        Assert.Single(s.Active(s.Mixer.Music), v => !v.Paused);
        ResumeBgm();
        StopSubBgm();
        Assert.Single(s.Active(s.Mixer.Music));
        Assert.NotNull(GameObject.Find("AudioServiceRoot/BgmPlayer"));

        // No clip has this name, and the call must return without an exception.
        PlaySe("t_missing", 1);
        Volume = 0.25f;
        Assert.Equal(0.25f, s.Mixer.MasterVolume);
    }
}
