using System.Globalization;

namespace UiShots;

/// <summary>
/// Shows one of the common pages in a real window and saves a screenshot of it:
/// UiShots --scene dialog|exit|loading|block|cancelable|prompt --out shot.png [--lang en|zh-Hans|zh-HMT] [--frames N],
/// or the real start of the game against local servers: --scene flow-login|flow-rolecreate|flow-main.
/// Time moves one sixtieth of a second per frame, so every run shows the same moment.
/// UiShots --compare A.png B.png tells how many pixels differ; --name NAME gives the lobby scenes' role that name.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 3 && args[0] == "--compare") return Compare.Run(args[1], args[2]);
        string? scene = null, output = null, lang = "en";
        int frames = 0;
        for (int i = 0; i < args.Length; i++)
        {
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException("missing value after " + args[i]);
            switch (args[i])
            {
                case "--scene": scene = Next(); break;
                case "--out": output = Next(); break;
                case "--lang": lang = Next(); break;
                case "--frames": frames = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--name": LobbyScenes.RoleName = Next(); break;
                default:
                    Console.Error.WriteLine("UiShots: unknown option " + args[i]);
                    return 2;
            }
        }
        bool flow = scene is not null && FlowShot.Names.Contains(scene);
        if (scene is null || output is null || (!Scenes.Known(scene) && !flow))
        {
            Console.Error.WriteLine("Usage: UiShots --scene " + string.Join('|', Scenes.Names.Concat(FlowShot.Names)) + " --out PATH [--lang CODE] [--frames N]");
            return 2;
        }
        if (flow)
        {
            FlowShot.Take(scene, lang, output);
            return File.Exists(output) ? 0 : 1;
        }
        using (Shot.Take(scene, lang, output, frames)) { }
        return File.Exists(output) ? 0 : 1;
    }
}
