namespace Engine.Desktop.Tests.Rendering;

/// <summary>What the window draws stays inside the canvas: the bars beside it show nothing of the game.</summary>
public sealed class ScissorTests
{
    [Theory]
    // window 1000x700: the canvas is 393.75 px wide from x 303.125 (edges rounded outwards), full height
    [InlineData("no clip: the canvas alone", null, 303, 0, 394, 700)]
    [InlineData("a clip inside the canvas is kept", "100,200,360,640", 357, 109, 198, 351)]
    [InlineData("a clip reaching past the left edge is cut at it", "-400,0,800,100", 303, 0, 219, 55)]
    [InlineData("a clip wholly off the canvas leaves nothing open", "-500,0,300,100", 303, 0, 0, 0)]
    public void A_clip_never_opens_more_than_the_canvas(string what, string? clip, int x, int y, int w, int h)
    {
        var vp = CanvasViewport.Fit(1000, 700);
        Rect? r = null;
        if (clip is not null)
        {
            var v = clip.Split(',').Select(s => float.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            r = new Rect(v[0], v[1], v[2], v[3]);
        }
        var got = vp.ScissorFor(r);
        Assert.True((x, y, w, h) == got, $"{what}: got {got}");
    }
}
