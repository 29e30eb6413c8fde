using System.Globalization;
using DevServer;

namespace Benchmarks;

/// <summary>
/// The server side of the battle load measurement, in a process of its own so that its CPU and memory are its
/// own: the local servers with a four-seat coin kind added to the shipped tables, at a brisk pace. It prints
/// "PORT n", then answers each "stats" line on its input with "STATS rooms heapBytes".
/// </summary>
internal static class BattleLoadServer
{
    public const int Kind = 9;

    public static void Run(string[] args)
    {
        var root = Path.Combine(Path.GetTempPath(), "battle-load-" + Guid.NewGuid().ToString("N"));
        var data = Path.Combine(root, "static");
        Directory.CreateDirectory(data);
        foreach (var file in Directory.GetFiles(ShippedTables(), "*.txt"))
            File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        File.AppendAllText(Path.Combine(data, "battleTypes.txt"),
            "|" + Kind + "`{\"id\":" + Kind + ",\"record\":0,\"days\":0,\"type\":1,\"name\":\"Load\",\"pnum\":4,\"sub\":{\"id\":11001,\"num\":0},\"coin\":[0,0],\"reward\":[]}");
        var pace = args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 0.25;
        var host = DevServerHost.StartAsync(new DevServerOptions
        {
            DataDir = Path.Combine(root, "data"),
            StaticDataDir = data,
            Port = 0,
            Log = _ => { },
            Battle = new BattleTiming
            {
                FillWait = TimeSpan.FromSeconds(0.1),
                StartWait = TimeSpan.FromSeconds(5),
                RobotDelay = TimeSpan.FromSeconds(pace),
                MinEnd = TimeSpan.Zero,
                EndGrace = TimeSpan.FromSeconds(3),
                TurnTime = TimeSpan.FromSeconds(10),
            },
        }).GetAwaiter().GetResult();
        Console.WriteLine("PORT " + host.Port.ToString(CultureInfo.InvariantCulture));
        while (Console.ReadLine() is { } line)
            if (line == "stats")
                Console.WriteLine("STATS " + host.Context.Battles.RoomCount.ToString(CultureInfo.InvariantCulture) + " "
                    + GC.GetTotalMemory(false).ToString(CultureInfo.InvariantCulture));
        host.StopAsync().GetAwaiter().GetResult();
        try { Directory.Delete(root, recursive: true); }
        catch (IOException) { }
    }

    private static string ShippedTables()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "Client", "Resources", "StaticData");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("src/Client/Resources/StaticData not found above " + AppContext.BaseDirectory);
    }
}
