/*
 * Exercises an event bus that keeps listeners under string names in three kinds: plain, with one
 * argument, and callbacks that return a bool. The listeners mostly append to a shared list, which
 * the tests compare after raising events, so both the order and the number of calls are checked.
 * xUnit builds a new instance of the class for each test, so the bus and the list start empty.
 */
using Client.Core;

namespace Client.Tests.Core;

public class EventManagerTests
{
    private readonly EventManager _bus = new();
    private readonly List<string> _calls = new();

    [Fact]
    public void Plain_listeners_run_in_order_and_removal_drops_the_entry()
    {
        // Held in variables because removal must be given the same delegate that was added; a
        // second lambda with the same text would not match.
        Action a = () => _calls.Add("A"), b = () => _calls.Add("B");
        _bus.AddListener("e", a);
        _bus.AddListener("e", b);
        _bus.SendEvent("e");
        _bus.RemoveListener("e", a);
        _bus.SendEvent("e");
        _bus.RemoveListener("e", b);
        _bus.SendEvent("e");
        Assert.Equal(new[] { "A", "B", "B" }, _calls);
        Assert.False(_bus.HasListeners("e"));
    }

    [Fact]
    public void A_listener_registered_twice_and_removed_once_is_called_once()
    {
        Action a = () => _calls.Add("A");
        _bus.AddListener("e", a);
        _bus.AddListener("e", a);
        _bus.RemoveListener("e", a);
        _bus.SendEvent("e");
        Assert.Equal(new[] { "A" }, _calls);
    }

    [Fact]
    public void Argument_listeners_get_the_argument_and_ignore_other_raises()
    {
        var t = new DateTime(2024, 5, 1, 14, 0, 0);
        _bus.AddListener<DateTime>("TIME_SECOND_UPDATE", d => _calls.Add(d.ToString("HH:mm", System.Globalization.CultureInfo.InvariantCulture)));
        _bus.SendEvent("TIME_SECOND_UPDATE");            // no argument: wrong kind, nothing happens
        _bus.SendEvent("TIME_SECOND_UPDATE", 42);        // other argument type: nothing happens
        _bus.SendEvent("TIME_SECOND_UPDATE", t);
        Assert.Equal(new[] { "14:00" }, _calls);
    }

    [Fact]
    public void Callback_raises_return_the_last_result_or_false()
    {
        Assert.False(_bus.SendCallbackEvent("none"));
        _bus.AddCallbackListener("c", () => true);
        _bus.AddCallbackListener("c", () => false);
        _bus.AddCallbackListener("c", () => true);
        // The results come as true, false, true, so a rule that all listeners must agree would
        // fail here.
        Assert.True(_bus.SendCallbackEvent("c"));
        _bus.AddCallbackListener<int>("ci", x => x > 3);
        Assert.True(_bus.SendCallbackEvent("ci", 5));
        Assert.False(_bus.SendCallbackEvent("ci", 1));
        // Raised without an argument, the int listener is not called, and the result falls back to
        // false.
        Assert.False(_bus.SendCallbackEvent("ci"));
    }

    [Fact]
    public void Mixing_kinds_under_one_name_fails_and_keeps_the_list()
    {
        _bus.AddListener("e", () => _calls.Add("A"));
        Assert.Throws<InvalidOperationException>(() => _bus.AddListener<int>("e", _ => { }));
        // Removing with the wrong kind throws just as adding does. The raise below shows that
        // neither failed call disturbed the plain listener.
        Assert.Throws<InvalidOperationException>(() => _bus.RemoveCallbackListener("e", () => true));
        _bus.SendEvent("e");
        Assert.Equal(new[] { "A" }, _calls);
    }

    [Fact]
    public void A_missing_reference_argument_is_refused_and_a_throwing_listener_stops_the_raise()
    {
        _bus.AddListener<string>("s", _ => _calls.Add("s"));
        // The null is refused before the listener runs; otherwise "s" would be in the list that
        // must be empty at the end.
        Assert.Throws<ArgumentNullException>("arg", () => _bus.SendEvent<string>("s", null!));

        _bus.AddListener("e", () => throw new InvalidOperationException("x"));
        _bus.AddListener("e", () => _calls.Add("after"));
        Assert.Throws<InvalidOperationException>(() => _bus.SendEvent("e"));
        Assert.Empty(_calls);
    }
}
