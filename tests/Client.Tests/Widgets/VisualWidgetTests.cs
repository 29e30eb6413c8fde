/*
 * Checks widgets whose result is something drawn: particle effects, canvas matching, a scrolling
 * image, a clipped copy of a template, masks and world rectangles. Each test builds its own host
 * and objects, lets time pass with Step or Run, and then reads object state, mesh vertices,
 * material values or raycast hits instead of pixels. Effects that need their settings on waking
 * are put on an inactive object, which is switched on once the fields are set.
 */
using Engine.Testing;
using Client.Tests.Core;
using Client.UI.Widgets;
using Engine;
using Engine.Hosting;
using Engine.UI;

namespace Client.Tests.Widgets;

public class VisualWidgetTests
{
    /// <summary>
    /// The object stays inactive until the fields are set and the particle child exists, so the
    /// component wakes with its final settings.
    /// </summary>
    private static UIFxSimple Effect(WidgetHost h, float finish, bool hideAtStart = true)
    {
        var go = new GameObject("Fx", typeof(RectTransform));
        go.SetActive(false);
        go.transform.SetParent(h.Canvas.transform, false);
        var fx = go.AddComponent<UIFxSimple>();
        fx.IsInitDisFx = hideAtStart;
        fx.finshTime = finish;
        WidgetHost.Add<UIParticleSystem>("Sparks", go.transform, new Vector2(200, 200));
        go.SetActive(true);
        return fx;
    }

    [Fact]
    public void An_effect_is_hidden_when_created_and_plays_its_particles()
    {
        using var h = new WidgetHost();
        var fx = Effect(h, 0);
        // Effect has just switched the object on, so it is the component that hides it again.
        Assert.False(fx.gameObject.activeSelf);
        Assert.False(fx.isPlaying);
        fx.Play(true);
        Assert.True(fx.gameObject.activeSelf);
        Assert.True(fx.isPlaying);
        var sparks = fx.GetComponentInChildren<UIParticleSystem>()!;
        h.Step();
        Assert.Equal(sparks.burst, sparks.particleCount);
        // Each particle is drawn as one quad, hence four vertices apiece.
        Assert.Equal(4 * sparks.burst, sparks.GetMesh().vertices.Count);

        // The burst flies out, and is gone once its longest life has passed.
        h.Core.Run(1.2, 1 / 30f);
        Assert.False(fx.isPlaying);
        fx.Play(false);
        Assert.False(fx.gameObject.activeSelf);

        var shown = Effect(h, 0, hideAtStart: false);
        Assert.True(shown.gameObject.activeSelf);
    }

    [Fact]
    public void The_finish_notice_comes_once_after_the_finish_time()
    {
        using var h = new WidgetHost();
        // A finish time of 0 gives no notice at all. This effect plays through every run below,
        // and its counter is checked at the very end.
        var silent = Effect(h, 0);
        int silentCalls = 0;
        silent.delegatePlayFinish = () => silentCalls++;
        silent.Play(true);

        var fx = Effect(h, 1.5f);
        int calls = 0;
        fx.delegatePlayFinish = () => calls++;
        fx.Play(true);
        // Stops at 1.4 seconds, just short of the 1.5 set above; the next 0.2 seconds carry it
        // past.
        h.Core.Run(1.4, 0.1f);
        Assert.Equal(0, calls);
        h.Core.Run(0.2, 0.1f);
        Assert.Equal(1, calls);
        // The callback is dropped once it has been called, so a replay stays silent until a new
        // one is assigned.
        Assert.Null(fx.delegatePlayFinish);

        fx.Play(true);
        h.Core.Run(2, 0.1f);
        Assert.Equal(1, calls);   // a second play needs a new callback
        fx.delegatePlayFinish = () => calls++;
        fx.Play(true);
        h.Core.Run(2, 0.1f);
        Assert.Equal(2, calls);
        Assert.Equal(0, silentCalls);
    }

    /// <summary>
    /// The boundary is 9 / 16 = 0.5625. 1080 / 1920 is exactly that and still gives 0, 1080 / 1800
    /// = 0.6 is wider and gives 1, and 720 / 1600 = 0.45 is narrower and gives 0.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f)]
    [InlineData(1080, 1800, 1f)]
    [InlineData(720, 1600, 0f)]
    public void ScreenMatch_matches_height_on_screens_wider_than_nine_by_sixteen(int w, int hgt, float match)
    {
        using var host = new HeadlessHost(screenWidth: w, screenHeight: hgt);
        var go = new GameObject("Canvas", typeof(RectTransform));
        go.AddComponent<Canvas>();
        var screenMatch = go.AddComponent<ScreenMatch>();
        host.Step();
        Assert.Equal(match, screenMatch.matchWidthOrHeight);
    }

    [Fact]
    public void RawImageUV_scrolls_the_texture_and_repeats_it()
    {
        using var h = new WidgetHost();
        var image = WidgetHost.Add<RawImage>("Band", h.Canvas.transform, new Vector2(200, 100));
        image.texture = new Texture2D(100, 100);
        var uv = image.gameObject.AddComponent<RawImageUV>();
        uv.SpeedX = 0.5f;
        // A step of zero length lets the component do its work while the offset stays at 0.
        h.Step(0);
        // Rect size over texture size: 200 / 100 across and 100 / 100 down. The two repeats meet
        // at x = 0, the middle edge below.
        Assert.Equal(2f, uv.wc, 3);
        Assert.Equal(1f, uv.hc, 3);
        Assert.Equal(new[] { -100f, 0f, 100f }, Edges(image));

        h.Core.Run(0.5, 0.1f);
        // Half a second at 0.5 texture widths a second. The first piece then keeps 0.75 of a
        // texture, 75 units, and ends at -100 + 75 = -25.
        Assert.Equal(0.25f, image.uvRect.x, 3);
        // A window of 0.25 to 2.25 texture widths, cut at 1 and 2: each piece samples inside the texture.
        Assert.Equal(new[] { -100f, -25f, 75f, 100f }, Edges(image));
        Assert.All(image.GetMesh().vertices, v => Assert.InRange(v.uv.x, -1e-4f, 1 + 1e-4f));

        // After a full texture width the offset is back where it began.
        h.Core.Run(1.5, 0.1f);
        float x = image.uvRect.x;
        // Two seconds add up to one full width, but rounding may land just below 1 or just above
        // 0, so both ends are accepted.
        Assert.True(x < 1e-3f || x > 1 - 1e-3f, $"offset {x}");
    }

    /// <summary>
    /// Rounding to a tenth merges vertices that share an edge but differ by float error, so each
    /// edge appears once, from left to right.
    /// </summary>
    private static float[] Edges(RawImage image) =>
        image.GetMesh().vertices.Select(v => MathF.Round(v.position.x, 1)).Distinct().OrderBy(v => v).ToArray();

    [Fact]
    public void UI3DEffect_shows_a_copy_of_its_template_clipped_to_its_rect_and_tidies_up()
    {
        using var log = new LogCapture();
        using var h = new WidgetHost();
        var template = new GameObject("Glow", typeof(RectTransform));
        template.AddComponent<UIParticleSystem>();
        template.SetActive(false);

        var go = new GameObject("Effect", typeof(RectTransform));
        // Inactive until effectPrefab is set, because a component that wakes without one logs an
        // error, as the bare object further down shows.
        go.SetActive(false);
        go.transform.SetParent(h.Canvas.transform, false);
        ((RectTransform)go.transform).sizeDelta = new Vector2(120, 80);
        var effect = go.AddComponent<UI3DEffect>();
        effect.effectPrefab = template;
        go.SetActive(true);

        var cam = go.transform.Find("UIEffectCamera");
        Assert.NotNull(cam);
        Assert.NotNull(cam!.GetComponent<RectMask2D>());
        // There is exactly one copy, and it carries the template's plain name with no suffix.
        Assert.Equal("Glow", Assert.Single(cam.Cast<Transform>()).name);
        Assert.True(effect.rawImage!.enabled);
        // The texture takes its width from the rect, which is 120 wide.
        Assert.Equal(120, effect.renderTexture!.width);
        Assert.Same(effect.renderTexture, effect.rawImage.texture);

        go.SetActive(false);
        // The teardown is checked after a step, so the clipped copy may be removed at any point up
        // to then.
        h.Step();
        Assert.Null(go.transform.Find("UIEffectCamera"));
        Assert.False(effect.rawImage.enabled);
        Assert.Null(effect.renderTexture);

        var bare = new GameObject("Bare", typeof(RectTransform)).AddComponent<UI3DEffect>();
        Assert.Null(bare.rawImage!.texture);
        Assert.Contains("EffectPrefab can't be null", log.Texts(LogType.Error));
    }

    [Fact]
    public void RectMask3D_clips_its_items_and_hands_them_its_stencil_values()
    {
        using var h = new WidgetHost();
        var mask = WidgetHost.Add<RectMask3D>("Scroll", h.Canvas.transform, new Vector2(300, 200));
        // Only RectMask3D was added by the test, so it must have brought the RectMask2D along.
        Assert.NotNull(mask.GetComponent<RectMask2D>());
        var quad = mask.transform.Find("Mask3D")!;
        Assert.Equal(new Vector3(300, 200, 0), quad.localScale);
        Assert.Equal(1, mask.m_Material!.GetInt("_ID"));
        // Setting the id writes it to the material at once, with no step in between.
        mask.id = 3;
        Assert.Equal(3, mask.m_Material.GetInt("_ID"));

        var item = new GameObject("Item", typeof(RectTransform));
        item.transform.SetParent(mask.transform, false);
        var fx = WidgetHost.Add<UIParticleSystem>("Fx", item.transform, new Vector2(50, 50));
        // The particle child is inactive when the item component arrives, so the material checks
        // also show that hidden children are reached.
        fx.gameObject.SetActive(false);
        fx.sharedMaterial = new StencilMaterial();
        var tagged = item.AddComponent<RectItem3D>();
        Assert.Equal(1, fx.sharedMaterial.GetInt("_ID"));
        Assert.Equal(8, fx.sharedMaterial.GetInt("_StencilComp"));
        // Changing the type rewrites the stencil comparison on the same material immediately, from
        // 8 to 3.
        tagged.type = MaskType.Equal;
        Assert.Equal(3, fx.sharedMaterial.GetInt("_StencilComp"));

        // A picture that sticks out of the mask is hit only inside it (the canvas centre is the mask's).
        var wide = WidgetHost.Add<Image>("Wide", item.transform, new Vector2(600, 100));
        h.Step();
        var centre = h.UI.canvasSize / 2;
        // The mask reaches 150 to each side and the picture 300. An offset of 140 lies in both,
        // while 200 lies on the picture but outside the mask.
        Assert.Same(wide, h.UI.Raycast(centre + new Vector2(140, 0)));
        Assert.Null(h.UI.Raycast(centre + new Vector2(200, 0)));
    }

    [Fact]
    public void GetWorldRect_starts_at_the_bottom_left_corner_and_scales_by_the_canvas()
    {
        using var h = new WidgetHost();
        // Stepped first so the canvas scale is settled before corners and sizes are measured.
        h.Step();
        var rt = WidgetHost.Rect("Box", h.Canvas.transform, new Vector2(100, 50));
        rt.anchoredPosition = new Vector2(10, 20);
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        var r = RectTransformUtil.GetWorldRect(rt);
        var scale = h.Canvas.transform.localScale;
        // Corner 0 is the bottom left one, which has to be the rectangle's origin.
        Assert.Equal(corners[0].x, r.x, 3);
        Assert.Equal(corners[0].y, r.y, 3);
        // The size is given in local units, so the world size is that times the canvas scale on
        // each axis.
        Assert.Equal(100 * scale.x, r.width, 3);
        Assert.Equal(50 * scale.y, r.height, 3);
    }
}
