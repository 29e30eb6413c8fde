/*
 * Runs each fuzz target on 3000 inputs from a fixed seed, so that a failing run can be repeated.
 * xUnit makes a new instance for each target name, which gives every run its own scratch folder
 * and TestHost.
 */
using Engine.Testing;
using Fuzz;

namespace Client.Tests.FuzzRuns;

/// <summary>A short seeded run of every fuzz target (the long runs are tools/Fuzz): no input may crash one.</summary>
public sealed class FuzzTargetTests : IDisposable
{
    private readonly string _dir = Targets.NewScratchFolder();
    private readonly TestHost _run;

    public FuzzTargetTests() => _run = new TestHost(_dir);

    public void Dispose()
    {
        // The host goes first, as it works in this folder. A failed delete is ignored so that
        // cleanup cannot fail a test.
        _run.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// Only the names are used from these targets; the test builds its own on the scratch folder.
    /// </summary>
    public static TheoryData<string> Names => new(Targets.All(Path.GetTempPath()).Select(t => t.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void A_short_seeded_run_finds_no_crash(string name)
    {
        var target = Targets.All(_dir).Single(t => t.Name == name);
        var result = FuzzRunner.Run(target, inputs: 3000, seed: 20261231);
        Assert.True(result.Crashes == 0, result + "\n" + string.Join("\n", result.Samples));
        // Every input must end as accepted or refused, so none goes uncounted.
        Assert.Equal(3000, result.Accepted + result.Refused);
        Assert.True(result.Accepted > 0, name + " took none of its inputs, not even its seeds");
    }
}
