using Engine;
using Engine.Hosting;
using Engine.Testing;
using Platform.Facebook;

namespace Platform.Tests.Facebook;

public sealed class FacebookConsentPanelTests : IDisposable
{
    private readonly TestHost _test = new();
    private HeadlessHost _host => _test.Host;

    public void Dispose() => _test.Dispose();

    /// <summary>Stands for the game's back handling: an object older than the panel that reads Escape in its Update.</summary>
    private sealed class BackKeyReader : MonoBehaviour
    {
        public int Presses;

        protected override void Update()
        {
            if (Input.GetKeyDown(KeyCode.Escape)) Presses++;
        }
    }

    private bool Answer(Task<bool> answer)
    {
        _host.RunUntil(() => answer.IsCompleted, 5, "the panel's answer");
        return answer.GetAwaiter().GetResult();
    }

    [Fact]
    public void Escape_cancels_the_panel_and_does_not_reach_the_game_below()
    {
        var game = new GameObject("Game").AddComponent<BackKeyReader>();
        _host.Step();
        var answer = new FacebookConsentPanel().AskAsync("Ludo", new[] { "public_profile" });
        _host.RunFrames(3);
        Assert.False(answer.IsCompleted);

        _host.Input.TapKey(KeyCode.Escape);
        Assert.False(Answer(answer));
        Assert.Null(GameObject.Find(FacebookConsentPanel.ObjectName));
        Assert.Equal(0, game.Presses);

        // With the panel gone, the back key is the game's again.
        _host.Input.TapKey(KeyCode.Escape);
        _host.RunFrames(2);
        Assert.Equal(1, game.Presses);
    }
}
