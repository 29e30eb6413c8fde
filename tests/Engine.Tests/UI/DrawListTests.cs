/*
 * Checks what the UI hands to the renderer: the commands in Host.Runtime.DrawList and the vertices
 * they point into. A test builds graphics under the canvas, runs one frame with Host.Step so that
 * the list is filled, and then compares order, counts, colours and positions. Positions are in
 * canvas units on a 720 x 1280 canvas with y growing downwards, whereas anchoredPosition grows
 * upwards. A plain quad is two triangles, so 6 vertices, and most of the expected counts are
 * multiples of that.
 */
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.UI;

using Text = Engine.UI.Text;

public class DrawListTests : UITestBase
{
    private DrawList List => Host.Runtime.DrawList;

    private Image Box(string name, Transform parent, Vector2 size, Color color)
    {
        var img = Add<Image>(name, parent);
        img.rectTransform.sizeDelta = size;
        img.color = color;
        return img;
    }

    /// <summary>
    /// Copies the vertices of each command out of the shared buffer, using its start and count, so
    /// that a test can look at them beside the command's texture and kind.
    /// </summary>
    private List<(DrawCommand cmd, Vertex[] verts)> Runs() =>
        List.Commands.Select(c => (c, List.Vertices.Slice(c.VertexStart, c.VertexCount).ToArray())).ToList();

    [Fact]
    public void GraphicsDrawInCanvasOrderWithClipsAndFades()
    {
        var back = Box("Back", Canvas.transform, new Vector2(720, 1280), Color.white);
        var mask = Add<RectMask2D>("Mask", Canvas.transform);
        mask.rectTransform.sizeDelta = new Vector2(200, 100);
        var inside = Box("Inside", mask.transform, new Vector2(100, 50), Color.red);
        var outside = Box("Outside", mask.transform, new Vector2(50, 50), Color.blue);
        // 500 units up puts it well outside the mask, which reaches 50 above and below the centre,
        // so it adds no vertices.
        outside.rectTransform.anchoredPosition = new Vector2(0, 500);
        var faded = Box("Faded", Canvas.transform, new Vector2(10, 10), Color.green);
        faded.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var hidden = Box("Hidden", Canvas.transform, new Vector2(10, 10), Color.green);
        hidden.gameObject.AddComponent<CanvasGroup>().alpha = 0;
        Host.Step();

        var kinds = List.Commands.Select(c => c.Kind).ToArray();
        Assert.Equal(new[] { DrawCommandKind.Triangles, DrawCommandKind.PushClip, DrawCommandKind.Triangles, DrawCommandKind.PopClip, DrawCommandKind.Triangles }, kinds);
        // The mask is centred at (360, 640): 360 - 100 = 260 and 640 - 50 = 590.
        Assert.Equal(new Rect(260, 590, 200, 100), List.Commands[1].Clip);
        var verts = List.Vertices.ToArray();
        // Back (6), Inside (6, Outside culled), Faded (6); untextured runs of one texture merge.
        Assert.Equal(6, List.Commands[0].VertexCount);
        Assert.Equal(6, List.Commands[2].VertexCount);
        Assert.Equal(Color.red, verts[List.Commands[2].VertexStart].color);
        // The group's alpha is multiplied into the vertex colour, 1 x 0.5.
        Assert.Equal(0.5f, verts[List.Commands[4].VertexStart].color.a, 3);
        // Three quads of 6; the graphic whose group has alpha 0 adds nothing.
        Assert.Equal(18, List.VertexCount);
        var insideBounds = inside.drawBounds;
        // Worked out like the clip: 360 - 50 = 310 and 640 - 25 = 615.
        Assert.Equal(new Rect(310, 615, 100, 50), insideBounds);
    }

    [Fact]
    public void TextDrawsGlyphQuadsFromTheAtlasAtTheLaidOutPositions()
    {
        var text = Add<Text>("Label", Canvas.transform);
        text.rectTransform.sizeDelta = new Vector2(400, 100);
        text.fontSize = 32;
        text.color = Color.black;
        text.text = "Hi <color=#ff0000>中</color>";
        Host.Step();
        var runs = Runs().Where(r => r.cmd.Kind == DrawCommandKind.Triangles).ToList();
        var atlas = text.font.GetAtlas(32, false);
        Assert.All(runs, r => Assert.Contains(r.cmd.Texture, atlas.pages));
        var all = runs.SelectMany(r => r.verts).ToArray();
        // Quads for H, i and 中. The space takes neither a quad nor, as the next check shows, a
        // place in the atlas.
        Assert.Equal(3 * 6, all.Length);
        Assert.Equal(3, atlas.glyphCount);
        // Upper-left alignment: glyphs start at the rect's left edge, on the first line's baseline.
        var rect = CanvasRect(text.rectTransform);
        var h = atlas.GetGlyph('H');
        Assert.Equal(rect.xMin + h.xOffset, all.Min(v => v.position.x), 2);
        // Down from the top edge by the ascent. A glyph's yOffset is then added to the baseline to
        // get the top of its quad.
        float baseline = rect.yMin + text.font.GetAscent(32);
        var zh = atlas.GetGlyph('中');
        Assert.Equal(baseline + zh.yOffset, all.Where(v => v.color == Color.red).Min(v => v.position.y), 2);
        // The colour tag covers 中 alone, so the red vertices are one quad: 6 / 3 = 2 triangles.
        Assert.Equal(2, all.Count(v => v.color == Color.red) / 3);
    }

    [Fact]
    public void SlicedSpritesAndRawImagesCarryTheirTextures()
    {
        var tex = new Texture2D(30, 30);
        var img = Box("Panel", Canvas.transform, new Vector2(300, 200), Color.white);
        // A border of 10 on each side cuts the 30 x 30 sprite into 3 x 3 patches, which gives 9
        // quads.
        img.sprite = new Sprite(tex, new Rect(0, 0, 30, 30), new Vector4(10, 10, 10, 10));
        img.type = Image.Type.Sliced;
        var raw = Add<RawImage>("Raw", Canvas.transform);
        raw.texture = tex;
        raw.uvRect = new Rect(0, 0, 0.5f, 0.5f);
        Host.Step();
        // Panel and raw image use the same texture and follow each other, so they merge into one
        // run of 54 + 6 vertices, the raw image's last.
        var cmd = Assert.Single(List.Commands);
        Assert.Same(tex, cmd.Texture);
        Assert.Equal(9 * 6 + 6, cmd.VertexCount);
        // The raw image shows the bottom-left quarter: v from 0.5 down to 1 of the top-down texture.
        var rawVerts = List.Vertices.Slice(9 * 6, 6).ToArray();
        Assert.Equal(0.5f, rawVerts.Min(v => v.uv.y), 3);
        Assert.Equal(1f, rawVerts.Max(v => v.uv.y), 3);
    }

    [Fact]
    public void NestedCanvasesThatSortThemselvesDrawAsTheirOwnLayer()
    {
        var popup = Add<Canvas>("Popup", Canvas.transform);
        // Popup comes before After among the siblings, so without its own sorting red would be
        // drawn first.
        popup.overrideSorting = true;
        popup.sortingOrder = 10;
        Box("OnPopup", popup.transform, new Vector2(10, 10), Color.red);
        Box("After", Canvas.transform, new Vector2(10, 10), Color.blue);
        Host.Step();
        // Distinct keeps the order in which colours first appear, so this is the drawing order.
        var colors = List.Vertices.ToArray().Select(v => v.color).Distinct().ToArray();
        Assert.Equal(new[] { Color.blue, Color.red }, colors);
    }

    [Fact]
    public void UnchangedFramesReuseMeshesAndMovesReplaceOnlyPositions()
    {
        var img = Box("Box", Canvas.transform, new Vector2(100, 100), Color.white);
        Host.Step();
        int version = img.MeshVersion;
        Host.Step();
        Assert.Equal(version, img.MeshVersion);
        img.rectTransform.anchoredPosition = new Vector2(50, 0);
        Host.Step();
        Assert.Equal(version, img.MeshVersion);
        // The box's left edge was at 360 - 50 = 310 and moves by 50 to 360. The vertices follow
        // although MeshVersion stays the same.
        Assert.Equal(360, List.Vertices.ToArray().Min(v => v.position.x), 2);
        // Colour is stored in the vertices, so this change does need a new mesh.
        img.color = Color.red;
        Host.Step();
        Assert.NotEqual(version, img.MeshVersion);
    }

    [Fact]
    public void OutlinesAndShadowsDrawUnderTheirGraphic()
    {
        var text = Add<Text>("Label", Canvas.transform);
        text.text = "A";
        text.fontSize = 30;
        text.color = Color.white;
        var shadow = text.gameObject.AddComponent<Shadow>();
        shadow.effectColor = Color.black;
        shadow.effectDistance = new Vector2(2, -2);
        Host.Step();
        var verts = List.Vertices.ToArray();
        Assert.Equal(12, verts.Length);
        Assert.Equal(Color.black, verts[0].color);
        Assert.Equal(Color.white, verts[6].color);
        // The shadow's 6 vertices come first and so lie underneath. Its distance of (2, -2) means
        // right and down, which is +2 in both canvas axes.
        Assert.Equal(verts[6].position.x + 2, verts[0].position.x, 3);
        Assert.Equal(verts[6].position.y + 2, verts[0].position.y, 3);

        EngineObject.DestroyImmediate(shadow);
        text.gameObject.AddComponent<Outline>().effectColor = Color.black;
        // Asks for a new mesh outright, so the check does not hang on whether swapping effects
        // does so by itself.
        text.SetVerticesDirty();
        Host.Step();
        // The outline draws four copies under the glyph: 5 x 6 = 30.
        Assert.Equal(30, List.VertexCount);
    }
}
