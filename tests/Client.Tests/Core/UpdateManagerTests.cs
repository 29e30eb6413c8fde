/*
 * Pins when UpdateManager lets objects join and leave its tick list. Add and Remove only queue a
 * request; the end of a pass applies the removals first and then the additions, so the list does
 * not change while it is being walked. The probes of a test write to one shared call list, which
 * therefore shows the order across objects and passes. The manager is static, so the list is
 * cleared around every test.
 */
using Engine.Testing;
using Client.Core;
using Engine;

namespace Client.Tests.Core;

public class UpdateManagerTests : IDisposable
{
    private readonly List<string> _calls = new();

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this and Dispose run around every
    /// one and registrations can't leak into the next.
    /// </summary>
    public UpdateManagerTests() => UpdateManager.Reset();

    public void Dispose() => UpdateManager.Reset();

    private sealed class Probe : IUpdatable
    {
        private readonly List<string> _calls;
        public readonly string Name;
        public Action? OnTick;
        public Probe(List<string> calls, string name) { _calls = calls; Name = name; }
        /// <summary>
        /// The name is recorded before the callback runs, so a probe that throws still leaves its
        /// entry.
        /// </summary>
        public void Update() { _calls.Add(Name); OnTick?.Invoke(); }
    }

    [Fact]
    public void Registration_takes_effect_after_the_next_pass()
    {
        var a = new Probe(_calls, "a");
        UpdateManager.Add(a);
        UpdateManager.Update();          // joins at the end of this pass
        Assert.Empty(_calls);
        UpdateManager.Update();
        Assert.Equal(new[] { "a" }, _calls);
    }

    [Fact]
    public void An_object_added_during_a_pass_is_first_ticked_in_the_next_one()
    {
        var a = new Probe(_calls, "a");
        var b = new Probe(_calls, "b");
        // Runs first in the second pass and queues b, which joins when that pass ends and gets its
        // first tick in the third.
        a.OnTick = () => UpdateManager.Add(b);
        UpdateManager.Add(a);
        UpdateManager.Update();
        UpdateManager.Update();
        Assert.Equal(new[] { "a" }, _calls);
        UpdateManager.Update();
        Assert.Equal(new[] { "a", "a", "b" }, _calls);
    }

    [Fact]
    public void Self_removal_still_ticks_in_that_pass_then_stops()
    {
        var a = new Probe(_calls, "a");
        var b = new Probe(_calls, "b");
        a.OnTick = () => { UpdateManager.Remove(a); UpdateManager.Remove(b); };
        UpdateManager.Add(a);
        UpdateManager.Add(b);
        UpdateManager.Update();
        UpdateManager.Update();              // a removes a and b, but b's turn still comes in this pass
        UpdateManager.Update();
        Assert.Equal(new[] { "a", "b" }, _calls);
        Assert.Equal(0, UpdateManager.Count);
    }

    /// <summary>
    /// In both orders the removal finds nothing to remove and the addition then takes effect, so
    /// the object ends up registered.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Removal_is_applied_before_addition_in_either_order(bool addFirst)
    {
        var a = new Probe(_calls, "a");
        if (addFirst) { UpdateManager.Add(a); UpdateManager.Remove(a); }
        else { UpdateManager.Remove(a); UpdateManager.Add(a); }
        UpdateManager.Update();
        Assert.True(UpdateManager.Contains(a));
    }

    [Fact]
    public void Registering_twice_ticks_once_per_pass()
    {
        var a = new Probe(_calls, "a");
        UpdateManager.Add(a);
        // Covers both kinds of duplicate: two requests waiting in the same queue, and a request
        // for an object that is already on the list.
        UpdateManager.Add(a);
        UpdateManager.Update();
        UpdateManager.Add(a);
        UpdateManager.Update();
        UpdateManager.Update();
        Assert.Equal(new[] { "a", "a" }, _calls);
    }

    [Fact]
    public void A_throwing_object_is_logged_and_the_pass_goes_on()
    {
        using var log = new LogCapture();
        var late = new Probe(_calls, "late");
        var bad = new Probe(_calls, "bad");
        // Queues late before throwing, so the addition must survive the exception. bad stays
        // registered and throws again in the third pass, hence two log entries.
        bad.OnTick = () => { UpdateManager.Add(late); throw new InvalidOperationException("boom"); };
        var after = new Probe(_calls, "after");
        UpdateManager.Add(bad);
        UpdateManager.Add(after);
        UpdateManager.Update();
        UpdateManager.Update();   // bad throws; after is still ticked and late still joins
        UpdateManager.Update();

        Assert.Equal(new[] { "bad", "after", "bad", "after", "late" }, _calls);
        Assert.Equal(2, log.Texts(LogType.Exception).Count(t => t == "InvalidOperationException: boom"));
    }
}
