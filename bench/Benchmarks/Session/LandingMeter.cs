using System.Globalization;
using Client.Core;
using Client.Lobby;
using DevServer;

namespace Benchmarks.Session;

/// <summary>
/// The frames in which the mail list reply lands, at 50, 200 and 1,000 mails: the mailbox is opened again and
/// again on the real client, and for each reply the slower of the frame that takes it in (the request layer's
/// tick) and the next one (where the mailbox maps, sorts and redraws) is kept; median and worst, and the two
/// frames apart. Each mail count runs in a process of its own, as the client's start-up state is the process'.
/// </summary>
public static class LandingMeter
{
    public static void Run()
    {
        foreach (var count in new[] { 50, 200, 1000 })
        {
            // Run as "dotnet Benchmarks.dll", the process path is the host's, and the child needs the assembly named.
            var host = Environment.ProcessPath!;
            string[] self = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(LandingMeter).Assembly.Location] : [];
            using var child = System.Diagnostics.Process.Start(host, [.. self, "--landing", count.ToString(CultureInfo.InvariantCulture)])!;
            child.WaitForExit();
        }
    }

    public static void Run(int count, int opens = 9)
    {
        var inv = CultureInfo.InvariantCulture;
        {
            using var s = new ClientSession();
            s.EnterLobby("Land_" + count.ToString(inv));
            for (int i = 1; i < count; i++)
                s.Servers.SendMail(s.Role._id, new MailDraft { Title = "Daily reward " + i.ToString(inv), Content = "Thanks for playing!", Items = i % 2 == 0 ? [(11001, 100)] : [] });
            // The frame the reply is taken in is the one that logs it; the app's log file reads every line, so a
            // sink stands in for it here.
            var times = new Dictionary<int, double>();
            int landed = -1;
            s.Host.Runtime.AfterLateUpdate += () => times[s.Host.FrameCount - 1] = s.Host.Runtime.LastFrameMilliseconds;
            void Sink(string text, string stack, Engine.LogType type)
            {
                if (text.StartsWith("[BACK] ", StringComparison.Ordinal) && text.Contains("/public/mail/getter", StringComparison.Ordinal))
                    landed = s.Host.FrameCount;
            }
            Engine.Debug.AddSink(Sink);
            var landings = new List<double>();
            var takes = new List<double>();
            var shows = new List<double>();
            for (int k = 0; k <= opens; k++)
            {
                s.Host.RunFrames(3);
                landed = -1;
                s.Driver.Click(ClientSession.Pages + nameof(MainPage) + "/$Bottom/$btnMail");
                s.Until(() => landed >= 0 && s.UI.Top?.name == nameof(MailLstPage) && StuffObject<MailManger>.Stuff.mails.Count >= count && !s.Blocked, "the mailbox");
                s.Host.RunFrames(2);
                if (k > 0) // the first opening also makes the page and its code ready
                {
                    takes.Add(times[landed]);
                    shows.Add(times[landed + 1]);
                    landings.Add(Math.Max(times[landed], times[landed + 1]));
                }
                s.UI.Back();
                s.UntilFree(nameof(MainPage));
            }
            Engine.Debug.RemoveSink(Sink);
            static string Of(List<double> l) => string.Create(CultureInfo.InvariantCulture, $"median {l.Order().ElementAt(l.Count / 2):0.0} ms, worst {l.Max():0.0} ms");
            Console.WriteLine($"{count} mails: reply-landing frames {Of(landings)} ({landings.Count} openings; the reply's frame {Of(takes)}; the mailbox's {Of(shows)})");
        }
    }
}
