/*
 * Checks the registry of painted art from the outside: names that pages ask for are listed, and
 * listed paths load as usable sprites. Art is registered into a fresh engine run before each case,
 * because loading goes through Resources. The loading test walks the registry's own path list, so
 * newly registered sprites are covered without a change here, while the list of required names has
 * to be kept by hand.
 */
using Client.Art;
using Engine;

namespace Client.Tests.Art;

public sealed class ArtRegistryTests : IDisposable
{
    // Painted art is registered for a run of the engine.
    private readonly Engine.Testing.TestHost _run = new();

    /// <summary>
    /// Runs before each test case, after the _run initializer has started the engine; without the
    /// registration Resources would have no painted art to find.
    /// </summary>
    public ArtRegistryTests() => ArtRegistry.RegisterAll();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// These paths are compared as exact, case-sensitive strings, so renaming a painted sprite
    /// breaks its entry here. Numbered families are mostly represented by their first and last
    /// member, such as dice_1 and dice_6.
    /// </summary>
    public static TheoryData<string> Required => new()
    {
        "UIAtlas/Common/btn_green", "UIAtlas/Common/btn_blue", "UIAtlas/Common/btn_yellow", "UIAtlas/Common/btn_orange",
        "UIAtlas/Common/btn_red", "UIAtlas/Common/btn_grey", "UIAtlas/Common/panel", "UIAtlas/Common/card",
        "UIAtlas/Common/dialog_frame", "UIAtlas/Common/dialog_title", "UIAtlas/Common/btn_close", "UIAtlas/Common/btn_back",
        "UIAtlas/Common/tab_on", "UIAtlas/Common/tab_off", "UIAtlas/Common/input_bg", "UIAtlas/Common/toggle_on",
        "UIAtlas/Common/toggle_off", "UIAtlas/Common/checkbox_on", "UIAtlas/Common/checkbox_off", "UIAtlas/Common/slider_track",
        "UIAtlas/Common/slider_fill", "UIAtlas/Common/slider_handle", "UIAtlas/Common/scrollbar_track",
        "UIAtlas/Common/scrollbar_handle", "UIAtlas/Common/badge", "UIAtlas/Common/red_point", "UIAtlas/Common/spinner",
        "UIAtlas/Common/progress_bg", "UIAtlas/Common/progress_fill", "UIAtlas/Common/coin_glow", "UIAtlas/Common/star",
        "UIAtlas/Common/arrow", "UIAtlas/Common/lock",
        "UIAtlas/ItemAtlas/item_11001", "UIAtlas/ItemAtlas/item_11002", "UIAtlas/ItemAtlas/item_11003",
        "UITexture/lobby_bg", "UITexture/login_bg", "UITexture/app_icon",
        // what the match pages ask for by name
        "UIAtlas/BattleAtlas/dice_1", "UIAtlas/BattleAtlas/dice_6", "UIAtlas/BattleAtlas/dice_roll", "UIAtlas/BattleAtlas/s1",
        "UIAtlas/BattleAtlas/s6", "UIAtlas/BattleAtlas/e1", "UIAtlas/BattleAtlas/e12", "UIAtlas/BattleAtlas/win_1",
        "UIAtlas/BattleAtlas/win_3", "UIAtlas/BattleAtlas/icon-taopao", "UIAtlas/BattleAtlas/userbg-1", "UIAtlas/BattleAtlas/userbg-4",
        "UIAtlas/BattleAtlas/listbg-0", "UIAtlas/BattleAtlas/listbg-4", "UIAtlas/BattleAtlas/qq1", "UIAtlas/BattleAtlas/qq5",
        "UITexture/board", "UITexture/board_1", "UITexture/board_2", "UITexture/board_3", "UITexture/board_4",
    };

    /// <summary>
    /// Looks only at the list of paths; whether a listed path loads and has paint in it is the
    /// concern of the next test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Required))]
    public void Named_sprites_resolve(string path) => Assert.Contains(path, ArtRegistry.SpritePaths);

    [Fact]
    public void Every_sprite_loads_with_paint_in_it_and_a_border_that_fits()
    {
        foreach (var path in ArtRegistry.SpritePaths)
        {
            var sprite = Resources.Load<Sprite>(path);
            Assert.True(sprite is not null, path + " does not load");
            Assert.Same(sprite, Resources.Load<Sprite>(path));    // painted once, cached
            var r = sprite.rect;
            var b = sprite.border;
            // x and z are the left and right borders, y and w the bottom and top ones. If a pair
            // were larger than the sprite, the two edges would overlap and leave no middle to
            // stretch.
            Assert.True(b.x + b.z <= r.width && b.y + b.w <= r.height, path + ": border exceeds the sprite");
            var tex = Resources.Load<Texture2D>(path)!;
            Assert.Equal((int)r.width, tex.Width);
            int opaque = 0;
            // Pixels holds four bytes for each pixel with alpha last, so the loop starts at 3 and
            // steps by 4. Alpha above 40 of 255 counts as paint, which leaves out faint glows and
            // soft edges.
            for (int i = 3; i < tex.Pixels.Length; i += 4) if (tex.Pixels[i] > 40) opaque++;
            // More than a twentieth of the area must be painted. A 64 by 64 sprite has 4096
            // pixels, 4096 / 20 is 204 in whole numbers, so it needs at least 205.
            Assert.True(opaque > tex.Width * tex.Height / 20,
                path + " is nearly empty");
        }
        // An unknown name in a known atlas must give null and not some fallback picture.
        Assert.Null(Resources.Load<Sprite>("UIAtlas/Common/no_such_sprite"));
    }

    [Fact]
    public void Nine_sliced_sprites_have_uniform_middles()
    {
        // A sliced button stretches its middle: the middle column must not vary along the stretch direction.
        var tex = Resources.Load<Texture2D>("UIAtlas/Common/btn_green")!;
        var sprite = Resources.Load<Sprite>("UIAtlas/Common/btn_green")!;
        // One row at half height is sampled, and between the borders its pixels must match exactly
        // once rounded to bytes.
        int y = tex.Height / 2;
        int left = (int)sprite.border.x, right = tex.Width - (int)sprite.border.z;
        var first = tex.GetPixel(left, y).ToRgba32();
        for (int x = left; x < right; x++) Assert.Equal(first, tex.GetPixel(x, y).ToRgba32());
    }
}
