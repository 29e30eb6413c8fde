using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Text;

namespace Benchmarks;

/// <summary>
/// Laying out the Chinese announcement (about 100 characters wrapped at the board's width), with the shipped word
/// list that keeps words on one line and without it: what the word matching adds to a text's layout.
/// </summary>
[MemoryDiagnoser]
public class TextLayoutBenchmarks
{
    private const string Announcement = "欢迎来到飞行棋！\n\n新手周：创建角色后的七天内，每天登录都能领取礼物，记得查看邮箱。\n"
        + "邀请好友：每邀请一位好友加入，你都会获得金币奖励。\n\n祝你玩得开心！明天再来，领取免费金币！";

    private readonly TextLayout _layout = new();
    private TextGenerationSettings _settings;

    [Params("words", "none")]
    public string Words { get; set; } = "words";

    [GlobalSetup]
    public void Setup()
    {
        Debug.EchoToConsole = false;
        var words = Words == "words" ? WordList.Default : WordList.Empty;
        if (Words == "words" && words.Count == 0) throw new InvalidOperationException("the shipped word list did not load");
        _settings = new TextGenerationSettings(Font.Default, 28) { extents = new Vector2(500, 1000), words = words };
    }

    [Benchmark]
    public int Layout()
    {
        _layout.Generate(Announcement, _settings);
        return _layout.lines.Count;
    }
}
