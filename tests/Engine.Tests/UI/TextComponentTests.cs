/*
 * Checks the text component, the fixture's controls and root canvases against what a headless host
 * lays out and draws. The tests build objects, set properties and compare the layout's own numbers
 * with rects, vertices and draw commands. Measurements such as preferredWidth and layout can be
 * read straight after a property change, while fitted sizes, mesh versions and the draw list are
 * read after Host.Step. The host, the canvas and the rect helpers come from the base class.
 */
using Engine.Rendering;
using Engine.Testing.Fixtures;
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.UI;

using Text = Engine.UI.Text;

public class TextComponentTests : UITestBase
{
    [Fact]
    public void WrappedTextDrawsTheLinesItMeasuredWithinItsPreferredHeight()
    {
        var text = Add<Text>("Label", Canvas.transform);
        // The width of 260 forces wrapping, and the height of 10 is too small for even one line at
        // size 24, so the height check below passes only if the fitter has resized the rect.
        text.rectTransform.sizeDelta = new Vector2(260, 10);
        text.fontSize = 24;
        text.text = "Roll the dice to move a plane out of its home 掷骰子让飞机起飞，到达终点获胜。";
        var fit = text.gameObject.AddComponent<ContentSizeFitter>();
        fit.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        Host.Step();

        var layout = text.layout;
        Assert.True(layout.lines.Count >= 3);
        Assert.Equal(layout.visibleLineCount, layout.lines.Count);
        Assert.Equal(text.preferredHeight, text.rectTransform.rect.height, 2);
        Assert.Equal(layout.height, text.preferredHeight, 2);
        Assert.All(layout.lines, l => Assert.True(l.width <= 260.01f, $"line '{layout.text[l.start..l.end]}' is {l.width} wide"));

        // The draw list holds one quad per visible glyph, every one inside the measured rect.
        var rect = CanvasRect(text.rectTransform);
        var verts = Host.Runtime.DrawList.Vertices.ToArray();
        // Each quad is two triangles, so six vertices. Spaces have glyphs in the layout but draw
        // nothing, hence the filter.
        Assert.Equal(layout.glyphs.Count(g => !LineBreaking.IsSpace((char)g.codepoint)) * 6, verts.Length);
        Assert.All(verts, v => Assert.InRange(v.position.y, rect.yMin - 1, rect.yMax + 1));
        // Latin and Chinese glyphs on one line must share a baseline, so the distinct baselines
        // number the same as the lines.
        var baselines = layout.glyphs.Select(g => g.baseline).Distinct().Count();
        Assert.Equal(layout.lines.Count, baselines);
    }

    [Fact]
    public void SettingsChangesRemeasureAndSameValuesDoNot()
    {
        var text = Add<Text>("Label", Canvas.transform);
        text.text = "Hello";
        text.fontSize = 20;
        float w20 = text.preferredWidth;
        text.fontSize = 40;
        Assert.Equal(w20 * 2, text.preferredWidth, 1);
        text.bold = true;
        Assert.True(text.preferredWidth > w20 * 2);
        Assert.Equal(FontStyle.Bold, text.fontStyle);
        Host.Step();
        // Read after a step, so the rebuild for the changes above is already counted and only the
        // assignments below could raise it.
        int version = text.MeshVersion;
        text.text = "Hello";
        text.fontSize = 40;
        // Alignment was not set before, so this also pins UpperLeft as the default.
        text.alignment = TextAnchor.UpperLeft;
        Host.Step();
        Assert.Equal(version, text.MeshVersion);
        // With rich text off the tags are plain characters and must survive into the laid-out
        // text.
        text.supportRichText = false;
        text.text = "<b>x</b>";
        Assert.Equal("<b>x</b>", text.layout.text);
    }

    [Fact]
    public void EveryControlOfTheFixtureDraws()
    {
        var c = ControlsFixture.Build();
        Host.Step();
        var list = Host.Runtime.DrawList;
        Assert.True(list.VertexCount > 500);
        var textures = list.Commands.Where(x => x.Kind == DrawCommandKind.Triangles).Select(x => x.Texture).Distinct().ToList();
        Assert.Contains(c.image.sprite!.texture, textures);
        Assert.Contains(c.rawImage.texture, textures);
        // Glyphs may sit on any page of the atlas, so one drawn page is enough.
        Assert.Contains(textures, t => c.title.font.GetAtlas(34, false).pages.Contains(t!));
        foreach (var g in new Graphic[] { c.image, c.sliced, c.filled, c.rawImage, c.title, c.clickCount })
            Assert.True(g.drawBounds.width > 0 && g.drawBounds.yMax <= 1280, $"{g.name} drawn at {g.drawBounds}");
        Assert.Contains(list.Commands, x => x.Kind == DrawCommandKind.PushClip);
    }

    [Fact]
    public void ARootCanvasUnderAPlainObjectStillCoversTheDrawSpace()
    {
        var holder = new GameObject("GameMain");
        holder.transform.localPosition = new Vector3(100, 50, 0);
        holder.transform.localScale = new Vector3(2, 2, 1);
        var canvas = new GameObject("Pages", typeof(RectTransform)).AddComponent<Canvas>();
        // Passing false keeps the canvas's local values, which leaves the holder's offset and
        // double scale above it in the hierarchy.
        canvas.transform.SetParent(holder.transform, false);
        var box = Add<Image>("Box", canvas.transform);
        // Corner anchors with a zero sizeDelta make the box as large as its parent, so measuring
        // the box measures the canvas.
        box.rectTransform.anchorMin = Vector2.zero;
        box.rectTransform.anchorMax = Vector2.one;
        box.rectTransform.sizeDelta = Vector2.zero;
        Host.Step();
        AssertRect(new Rect(0, 0, 720, 1280), CanvasRect(box.rectTransform), 0.05f);
    }
}
