using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Benchmarks;

using Text = Engine.UI.Text;

/// <summary>
/// Layout and draw-list building of a page with 500 widgets, headless: 100 rows in a scroll view, each an
/// image row with an icon, two texts and a button with its label, laid out by nested layout groups.
/// "steady" is a frame where nothing changed; "texts" changes the score text of every row first (every row
/// re-measures, the whole list lays out again, every changed text makes its glyph quads again).
/// </summary>
[MemoryDiagnoser]
public class UIBenchmarks
{
    private const int Rows = 100;
    private HeadlessHost? _host;
    private UISystem? _ui;
    private readonly DrawList _list = new();
    private readonly List<Text> _scores = new();
    private int _round;

    [Params("steady", "texts")]
    public string Frame { get; set; } = "steady";

    [GlobalSetup]
    public void Setup()
    {
        Debug.EchoToConsole = false;
        _host = new HeadlessHost();
        _ui = _host.Runtime.UI;
        var canvas = new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>();
        var scrollGo = DefaultControls.CreateScrollView();
        scrollGo.transform.SetParent(canvas.transform, false);
        DefaultControls.Stretch(scrollGo);
        var scroll = scrollGo.GetComponent<ScrollRect>()!;
        var content = scroll.content!;
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.childForceExpandHeight = false;
        column.spacing = 4;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var icon = Sprite.Create(new Texture2D(32, 32), default, "icon");
        for (int i = 0; i < Rows; i++)
        {
            var row = DefaultControls.CreateUIObject("Row" + i.ToString(CultureInfo.InvariantCulture), content);
            row.AddComponent<Image>().color = new Color(0.9f, 0.9f, 1f);
            var h = row.AddComponent<HorizontalLayoutGroup>();
            h.padding = new RectOffset(8, 8, 4, 4);
            h.spacing = 8;
            h.childForceExpandWidth = false;
            h.childAlignment = TextAnchor.MiddleLeft;
            var img = DefaultControls.CreateUIObject("Icon", row.transform).AddComponent<Image>();
            img.sprite = icon;
            var name = DefaultControls.CreateText("Player " + i.ToString(CultureInfo.InvariantCulture) + " 玩家");
            name.transform.SetParent(row.transform, false);
            name.AddComponent<LayoutElement>().flexibleWidth = 1;
            var score = DefaultControls.CreateText("<color=#6b79e0>" + (i * 37).ToString(CultureInfo.InvariantCulture) + "</color>");
            score.transform.SetParent(row.transform, false);
            _scores.Add(score.GetComponent<Text>()!);
            var button = DefaultControls.CreateButton("Go");
            button.transform.SetParent(row.transform, false);
            button.AddComponent<LayoutElement>().preferredWidth = 100;
        }
        _host.Step();
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public int LayoutAndDrawList()
    {
        if (Frame == "texts")
        {
            _round++;
            var round = _round.ToString(CultureInfo.InvariantCulture);
            foreach (var t in _scores) t.text = "<color=#6b79e0>" + round + "</color>";
        }
        _ui!.RebuildLayout();
        _list.Clear();
        _ui.BuildDrawList(_list);
        return _list.VertexCount;
    }
}
