/*
 * Measures what one changed cell costs in a long scrolling list. Setup builds the whole list once
 * and steps a frame, then each operation changes the middle row's count and steps one more. The
 * rows, the host and the round counter live on between operations, so each change starts from the
 * text the last one left.
 */
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Hosting;
using Engine.UI;

namespace Benchmarks;

using Text = Engine.UI.Text;

/// <summary>
/// One text changing in a list of 400 rows (a counter in one cell, as a reply or a timer does): layout and
/// draw list of that frame, headless. "same size" keeps the cell's size; "grows" makes it a line longer.
/// </summary>
[MemoryDiagnoser]
public class ListTextBenchmarks
{
    private const int Rows = 400;
    private HeadlessHost _host = null!;
    private readonly List<Text> _counts = new();
    private int _round;

    [Params("same size", "grows")]
    public string Change { get; set; } = "same size";

    [GlobalSetup]
    public void Setup()
    {
        Debug.EchoToConsole = false;
        _host = new HeadlessHost();
        var canvas = new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>();
        var scrollGo = DefaultControls.CreateScrollView();
        scrollGo.transform.SetParent(canvas.transform, false);
        DefaultControls.Stretch(scrollGo);
        var content = scrollGo.GetComponent<ScrollRect>()!.content!;
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.childForceExpandHeight = false;
        column.childControlHeight = true;
        // The content takes its height from the column's preferred height, so a taller row also
        // changes the size of the scrolled content.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < Rows; i++)
        {
            var row = DefaultControls.CreateUIObject("Row" + i.ToString(CultureInfo.InvariantCulture), content);
            row.AddComponent<Image>();
            var h = row.AddComponent<HorizontalLayoutGroup>();
            h.childForceExpandWidth = false;
            h.spacing = 8;
            var name = DefaultControls.CreateText("Mail " + i.ToString(CultureInfo.InvariantCulture));
            name.transform.SetParent(row.transform, false);
            // The name takes the row's spare width, since the group does not force its children to
            // expand.
            name.AddComponent<LayoutElement>().flexibleWidth = 1;
            var count = DefaultControls.CreateText("100");
            count.transform.SetParent(row.transform, false);
            _counts.Add(count.GetComponent<Text>()!);
        }
        // Lays out all 400 rows here, so that the first full build stays out of the measured
        // frames.
        _host.Step();
    }

    [Benchmark]
    public void OneTextChange()
    {
        _round++;
        var cell = _counts[Rows / 2];
        // The number runs from 100 to 999, always three digits: round 1 gives 101, round 899 gives
        // 999, round 900 gives 100. With "grows", round 2 adds a line and round 3 returns to 103,
        // so the mean covers growing and shrinking alike.
        cell.text = Change == "grows" && _round % 2 == 0 ? "100\nmore" : (100 + _round % 900).ToString(CultureInfo.InvariantCulture);
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
