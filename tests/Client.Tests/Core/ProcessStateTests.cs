using System.Reflection;
using System.Runtime.CompilerServices;
using Engine;
using Engine.Testing;

namespace Client.Tests.Core;

/// <summary>
/// Process-wide state has one owner and one reset: apart from <see cref="ProcessState"/> itself, no class of the
/// engine, the platform stand-ins or the client holds an assignable static field; state lives in state objects
/// that <see cref="ProcessState.Reset"/> forgets.
/// </summary>
public sealed class ProcessStateTests
{
    private static readonly Assembly[] s_layers =
    {
        typeof(ProcessState).Assembly, typeof(Platform.Facebook.FacebookSdk).Assembly, typeof(Client.Core.GameMain).Assembly,
    };

    /// <summary>Every static field a layer's code can assign, but the owner's own.</summary>
    internal static IEnumerable<string> AssignableStatics(Assembly assembly) =>
        assembly.GetTypes()
            .Where(t => t != typeof(ProcessState) && t.DeclaringType != typeof(ProcessState) && !IsCompilerMade(t))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsLiteral && !f.IsInitOnly && f.GetCustomAttribute<ThreadStaticAttribute>() is null)
                .Select(f => t.FullName + "." + f.Name));

    // Lambda caches, iterators and async state machines are the compiler's, not state of the code.
    private static bool IsCompilerMade(Type t)
    {
        for (var c = t; c is not null; c = c.DeclaringType)
            if (c.GetCustomAttribute<CompilerGeneratedAttribute>() is not null) return true;
        return false;
    }

    [Fact]
    public void No_layer_keeps_an_assignable_static_field_outside_the_process_state()
    {
        var found = s_layers.SelectMany(AssignableStatics).Order(StringComparer.Ordinal).ToList();
        Assert.True(found.Count == 0, "assignable static fields outside ProcessState:\n" + string.Join("\n", found));
    }

    [Fact]
    public void One_reset_gives_every_layer_a_fresh_start()
    {
        using (new TestHost())
        {
            Client.Net.NetworkRoutine.sq = 41;
            Client.Core.RealClock.Source = () => 7;
            Client.Lobby.MainPage.hasShowAnnounce = true;
            Client.UI.LoadingPage.NextPage = "Elsewhere";
            Client.Core.Single<Client.Core.ServerTime>.Instance.ProtocolInit(1_000_000);
            Resources.Register<TextAsset>("Probe/text", _ => new TextAsset("text", "probe"));
            Platform.Facebook.FacebookSdk.LocalUserId = "someone";
            Debug.MinimumConsoleLevel = LogType.Error;
        }
        // Disposing the host reset the process.
        Assert.Equal(1, Client.Net.NetworkRoutine.sq);
        Assert.Null(Client.Core.RealClock.Source);
        Assert.False(Client.Lobby.MainPage.hasShowAnnounce);
        Assert.Equal(nameof(Client.Account.LoginPage), Client.UI.LoadingPage.NextPage);
        Assert.False(Client.Core.Single<Client.Core.ServerTime>.Instance.IsInit);
        Assert.Equal("10000001", Platform.Facebook.FacebookSdk.LocalUserId);
        Assert.Equal(LogType.Warning, Debug.MinimumConsoleLevel);
        Assert.Null(EngineRuntime.Current);
        // Resources belong to a run: the next one starts without the last one's registrations.
        using var next = new TestHost();
        Assert.Null(Resources.LoadText("Probe/text"));
    }
}
