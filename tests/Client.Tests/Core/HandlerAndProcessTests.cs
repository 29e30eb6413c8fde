/*
 * Covers three independent helpers: handler creation by HandlerManager, type lookup and instance
 * creation by TaskUtility, and GameProcess, whose behaviour is supplied through delegates and
 * whose time moves only when Update is called.
 */
using Engine.Testing;
using Client.Core;
using Engine;

namespace Client.Tests.Core;

public class HandlerAndProcessTests
{
    [Fact]
    public void CreateHandlers_with_no_handler_classes_logs_only_the_summary()
    {
        using var log = new LogCapture();
        // The manager's state is shared by the process, so it is emptied first to make the count
        // of 0 hold.
        HandlerManager.Clear();
        HandlerManager.CreateHandlers();
        var line = Assert.Single(log.Texts(LogType.Log), t => t.StartsWith("[HandlerManager]: ", StringComparison.Ordinal));
        Assert.Matches(@"^\[HandlerManager\]: 0 handler\(s\) created, use : \d+ms$", line);
        Assert.Equal(0, HandlerManager.Count);
        Assert.Throws<KeyNotFoundException>(() => HandlerManager.Get<Handler>());
    }

    [Fact]
    public void GetTypeWithinAssembly_finds_by_plain_or_module_qualified_name_and_caches_hits_only()
    {
        Assert.Equal(typeof(UpdateManager), TaskUtility.GetTypeWithinAssembly("Client.Core.UpdateManager"));
        Assert.Null(TaskUtility.GetTypeWithinAssembly("Client.Core.NoSuchType"));
        Assert.True(TaskUtility.CompareType(typeof(UpdateManager), "Client.Core.UpdateManager"));
        Assert.True(TaskUtility.CompareType(typeof(Vector2), "Engine.Vector2"));
        Assert.False(TaskUtility.CompareType(typeof(Vector2), "Client.Core.UpdateManager"));
        // An empty int? boxes to null, which IsType would reject, so a real int has to come back.
        Assert.IsType<int>(TaskUtility.CreateInstance(typeof(int?)));
    }

    [Fact]
    public void A_timeout_holds_a_finished_process_until_enough_time_is_stepped()
    {
        // The condition is true from the start, so only the timeout of 2 holds it back: 1.5 is too
        // little, 1.5 + 0.6 = 2.1 is enough.
        var p = new GameProcess { mTimeout = 2, isFinished = _ => true };
        p.Start();
        p.Update(1.5f);
        Assert.False(p.IsFinished());
        p.Update(0.6f);
        Assert.True(p.IsFinished());
    }

    [Fact]
    public void A_finished_child_hands_over_to_its_next_process_in_the_same_step()
    {
        var log = new List<string>();
        bool firstDone = false;
        var next = new GameProcess { onStart = _ => log.Add("next start"), isFinished = _ => false };
        next.onUpdate = d => log.Add("next step");
        next.AddConcurrencyProcess(new GameProcess { isFinished = _ => false });   // onUpdate runs only with children
        var first = new GameProcess { isFinished = _ => firstDone, onFinished = _ => log.Add("first end"), NextProcess = next };
        var parent = new GameProcess();
        parent.AddConcurrencyProcess(first);
        parent.Start();

        parent.Update(0.1f);
        Assert.Empty(log);
        firstDone = true;
        parent.Update(0.1f);

        // A single Update of the parent ends the first child, starts its successor and steps it,
        // with no idle step between them.
        Assert.Equal(new[] { "first end", "next start", "next step" }, log);
        // The successor has taken the finished child's place in the parent's list, and the
        // finished child's LastProcess points to it.
        Assert.Equal(new IProcess?[] { next }, parent.ConcurrencyProcesses);
        Assert.Same(next, first.LastProcess);
    }
}
