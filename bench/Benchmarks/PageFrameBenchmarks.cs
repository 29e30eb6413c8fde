using BenchmarkDotNet.Attributes;
using Benchmarks.Session;

namespace Benchmarks;

/// <summary>
/// One frame of the real client, headless, standing on a page after the way there: the login page, the main
/// page after a guest login and role creation, the mailbox over it. Frame routines, updates, tweens, layout
/// and the draw list, as a player's idle frame costs.
/// </summary>
[MemoryDiagnoser]
public class PageFrameBenchmarks
{
    private ClientSession _s = null!;

    [Params("login", "main", "mailbox")]
    public string Page { get; set; } = "login";

    [GlobalSetup]
    public void Setup()
    {
        _s = new ClientSession();
        if (Page == "login") _s.UntilLoginPage();
        else _s.EnterLobby("Bench_2");
        if (Page == "mailbox") _s.OpenMailbox();
        _s.Host.RunFrames(120);
    }

    [Benchmark]
    public void Frame() => _s.Host.Step();

    [GlobalCleanup]
    public void Cleanup() => _s.Dispose();
}
