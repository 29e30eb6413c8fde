/*
 * Checks that a label asked for through GUI.Label lands in the runtime's draw list for one frame,
 * after the canvas content. The label's unusual colour is what tells its vertices from the others.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class ImmediateGuiTests : UITestBase
{
    private List<Vertex> GlyphCorners(Color color) =>
        Host.Runtime.DrawList.Vertices.ToArray().Where(v => v.color == color).ToList();

    [Fact]
    public void A_label_is_drawn_over_the_canvases_in_the_frame_it_is_asked_for_only()
    {
        var under = Add<Image>("Under", Canvas.transform);
        under.rectTransform.sizeDelta = new Vector2(720, 1280);
        var red = new Color(1, 0, 0);
        GUI.Label(new Rect(100, 200, 300, 60), "Hi", new GUIStyle { fontSize = 30, normal = new GUIStyleState { textColor = red } });
        Host.Step();

        var corners = GlyphCorners(red);
        // Two letters, each drawn as two triangles of three vertices.
        Assert.Equal(2 * 6, corners.Count);
        Assert.All(corners, v => Assert.True(v.position.x >= 100 && v.position.x <= 400 && v.position.y >= 200 && v.position.y <= 260,
            "a glyph corner outside the label's rect: " + v.position));
        var last = Host.Runtime.DrawList.Commands[^1];
        // The last command begins with a label vertex, so the label is painted over the image.
        Assert.Equal(red, Host.Runtime.DrawList.Vertices[last.VertexStart].color);

        // No label is requested before this step, so nothing red may remain.
        Host.Step();
        Assert.Empty(GlyphCorners(red));
    }
}
