/*
 * Checks that JsonMapperHelper sends the main thread to JsonMapper.Instance and other threads to
 * JsonThreadMapper.Instance, and that one JsonMapper can serve many threads at once. Barriers
 * release the threads together so that their work overlaps. An exception on a worker is stored and
 * asserted on the test thread after Join, because left unhandled it would end the process.
 */
using Client.Data;

namespace Client.Tests.Data;

public class JsonThreadRuleTests
{
    /// <summary>
    /// Limits each wait, so that a stuck thread fails the test at Join and does not hang the run.
    /// </summary>
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    // Types no other test reads, so that which mapper read them shows in its cache.
    public class MainOnlyRecord { public int n; public List<string>? tags; }
    public class WorkerOnlyRecord { public int n; public Dictionary<string, double>? values; }

    [Fact]
    public void WorkerThreadUsesTheThreadMapperWhileTheMainThreadMaps()
    {
        // Makes the current test thread the main one; it has to run before the mapping below,
        // which is routed by it.
        JsonMapperHelper.SetMainThread();
        Assert.True(JsonMapperHelper.IsMainThread);

        Exception? failure = null;
        // Starts as true, so a worker that fails before setting it cannot pass the check.
        var workerWasMain = true;
        using var start = new Barrier(2);
        var worker = new Thread(() =>
        {
            try
            {
                workerWasMain = JsonMapperHelper.IsMainThread;
                start.SignalAndWait(Bound);
                for (var i = 0; i < 2000; i++)
                {
                    // For i = 3 the text is {"n":3,"values":{"v":3.5}}. Halves are exact in
                    // binary, so comparing with i + 0.5 needs no tolerance.
                    var r = JsonMapperHelper.ToObject<WorkerOnlyRecord>("{\"n\":" + i + ",\"values\":{\"v\":" + i + ".5}}")!;
                    if (r.n != i || r.values!["v"] != i + 0.5) throw new InvalidOperationException("worker read " + r.n);
                }
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        worker.Start();
        start.SignalAndWait(Bound);
        for (var i = 0; i < 2000; i++)
        {
            var r = JsonMapperHelper.ToObject<MainOnlyRecord>("{\"n\":" + i + ",\"tags\":[\"t" + i + "\"]}")!;
            Assert.Equal(i, r.n);
            Assert.Equal("t" + i, r.tags![0]);
        }
        // Join comes before failure and workerWasMain are read, so that the worker's last writes
        // to them are seen.
        Assert.True(worker.Join(Bound), "worker did not finish");

        Assert.Null(failure);
        Assert.False(workerWasMain);
        Assert.True(JsonMapper.Instance.HasRead(typeof(MainOnlyRecord)));
        Assert.False(JsonMapper.Instance.HasRead(typeof(WorkerOnlyRecord)));
        Assert.True(JsonThreadMapper.Instance.HasRead(typeof(WorkerOnlyRecord)));
        Assert.False(JsonThreadMapper.Instance.HasRead(typeof(MainOnlyRecord)));
    }

    [Fact]
    public void ThreadMapperReadsFromTextReadersAndByRuntimeType()
    {
        var mapper = JsonThreadMapper.Instance;
        Assert.Equal(2, mapper.ToObject<Point>(new StringReader("{\"x\":2}"))!.x);
        Assert.Equal(3, ((Point)new JsonThreadMapper().ToObject(typeof(Point), "{\"x\":3}")!).x);
        // The int and the double keep their types on the way through the tree, so the text comes
        // back unchanged.
        Assert.Equal("[1,2.0]", mapper.ToJson(mapper.ToObject(new StringReader("[1,2.0]"))));
    }

    [Fact]
    public void OneMapperServesManyThreadsFromItsFirstUse()
    {
        var mapper = new JsonMapper(); // empty caches: every thread races to build the same entries
        const int threads = 8;
        var errors = new Exception?[threads];
        using var start = new Barrier(threads);
        var workers = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            try
            {
                start.SignalAndWait(Bound);
                for (var i = 0; i < 300; i++)
                {
                    var json = mapper.ToJson(new Holder { pets = [new Dog { name = "d" + t, legs = i }], counts = new() { ["c"] = i } });
                    // The pets are declared as Animal and are read as such, so the legs in the
                    // text are passed over and only the name can be compared.
                    var back = mapper.ToObject<Holder>(json)!;
                    if (back.pets![0].name != "d" + t || back.counts!["c"] != i) throw new InvalidOperationException(json);
                }
            }
            catch (Exception e)
            {
                // Each thread writes only the slot of its own number, so no lock is needed.
                errors[t] = e;
            }
        })).ToList();
        // The ToList above matters: a lazy query would create new threads on each pass, and Join
        // would meet threads that were never started.
        workers.ForEach(w => w.Start());
        Assert.All(workers, w => Assert.True(w.Join(Bound)));
        Assert.All(errors, Assert.Null);
    }
}
