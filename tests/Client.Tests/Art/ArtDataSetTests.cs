/*
 * Checks that painted art covers what the data tables ask for and that the atlases are packed
 * soundly. One test builds sprite paths from the table rows and loads each distinct one through
 * Resources, which needs the art registered in a running engine first. The others look at atlas
 * rectangles for overlaps and at the pixels of sliced sprites for middles that would smear when
 * stretched.
 */
using Client.Art;
using Client.Data;
using Client.Tests.Data;
using Engine;

namespace Client.Tests.Art;

/// <summary>The painted art against what the game asks for: every picture the data set names, packed atlases.</summary>
public sealed class ArtDataSetTests : IDisposable
{
    // Painted art is registered for a run of the engine.
    private readonly Engine.Testing.TestHost _run = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, and the _run initializer runs before this
    /// body, so the engine is up when the art is registered and is torn down again after the case.
    /// </summary>
    public ArtDataSetTests() => ArtRegistry.RegisterAll();

    public void Dispose() => _run.Dispose();

    /// <summary>Every sprite path the data set makes, as the pages build them, with where it comes from.</summary>
    private static IEnumerable<(string where, string path)> DataSetSprites()
    {
        var data = DataSet.Shipped;
        foreach (var r in data.Items.RowList) yield return ($"item[{r.id}]", $"UIAtlas/{r.atlas}/{r.icon}");
        foreach (var r in data.Rows<AllianceRow>("alliance").RowList) yield return ($"alliance[{r.id}]", "UIAtlas/UnionIconAtlase/" + r.logo);
        foreach (var r in data.Rows<HeadPortraitRow>("headPortrait").RowList) yield return ($"headPortrait[{r.id}]", "UIAtlas/HeadIconAtlase/" + r.logo);
        foreach (var r in data.Rows<BattleColorRow>("battleColor").RowList)
            foreach (var name in new[] { r.bkg, r.headbkg, r.piece })
                yield return ($"battleColor[{r.id}]", "UIAtlas/BattleAtlas/" + name);
        foreach (var r in data.Rows<ExchangeItemsRow>("exchangeItems").RowList)
        {
            // An empty atlas name leaves the double slash, and localIcon brings its own folder, as
            // in "UIAtlas//ExchangeAtlas/cinema". Rows without an icon are skipped, since their
            // path would end at the slash.
            if (!string.IsNullOrEmpty(r.localIcon)) yield return ($"exchangeItems[{r.id}].localIcon", "UIAtlas//" + r.localIcon);
            yield return ($"exchangeItems[{r.id}].bk", "UIAtlas/StoreAtlase/" + r.bk);
        }
        foreach (var r in data.Rows<TreasureRow>("treasure").RowList)
            if (!string.IsNullOrEmpty(r.localIcon)) yield return ($"treasure[{r.id}].localIcon", "UIAtlas//" + r.localIcon);
        foreach (var r in data.Rows<WeekRankRewardRow>("weekRankReward").RowList)
            if (!string.IsNullOrEmpty(r.icon)) yield return ($"weekRankReward[{r.id}].icon", "UIAtlas/RankAtlase/" + r.icon);
    }

    [Fact]
    public void Every_picture_the_data_set_names_loads()
    {
        // Failures are gathered and reported together at the end, so one run shows all the missing
        // pictures and not just the first.
        var problems = new Problems();
        var seen = new HashSet<string>();
        foreach (var (where, path) in DataSetSprites())
        {
            // Several rows can share a picture. A path is loaded once, so a missing one is
            // reported only under the first row that names it.
            if (!seen.Add(path)) continue;
            problems.Check(Resources.Load<Sprite>(path) is not null, $"{where}: no sprite at {path}");
        }
        problems.AssertNone();
        // the empty-atlas pictures exist under their own atlas name too, as the same pixels
        Assert.Same(Resources.Load<Sprite>("UIAtlas/ExchangeAtlas/cinema")!.texture, Resources.Load<Sprite>("UIAtlas//ExchangeAtlas/cinema")!.texture);
        Assert.NotNull(Resources.Load<Sprite>("UIAtlas/TreasureAtlas/treasure_phone"));
    }

    [Fact]
    public void Sprites_of_an_atlas_never_overlap_and_aliases_share_their_pixels()
    {
        foreach (var atlas in ArtRegistry.Atlases)
        {
            var a = atlas.Atlas;
            // Only painted names go in. An alias has the same rectangle as its target, so listing
            // aliases here would make the overlap check below fail.
            var rects = atlas.PaintedNames.Select(n => (n, r: a[n]!.rect)).ToList();
            foreach (var (n, r) in rects)
                Assert.True(r.xMin >= 0 && r.yMin >= 0 && r.xMax <= a.Texture.Width && r.yMax <= a.Texture.Height, $"{atlas.Name}/{n} lies outside its texture");
            // Starting j at i + 1 compares each pair once and keeps a rectangle from being
            // compared with itself.
            for (int i = 0; i < rects.Count; i++)
                for (int j = i + 1; j < rects.Count; j++)
                    Assert.False(rects[i].r.Overlaps(rects[j].r), $"{atlas.Name}: {rects[i].n} overlaps {rects[j].n}");
            foreach (var (alias, target) in atlas.Aliases)
                Assert.Equal(a[target]!.rect, a[alias]!.rect);
        }
    }

    /// <summary>Sliced sprites of the game's own cards and panels stretch sideways without smearing anything.</summary>
    public static TheoryData<string> Sliced => new()
    {
        "UIAtlas/StoreAtlase/store_bk_normal", "UIAtlas/StoreAtlase/store_bk_hot",
        "UIAtlas/BattleAtlas/panelbg-1", "UIAtlas/BattleAtlas/userbg-2", "UIAtlas/BattleAtlas/listbg-3", "UIAtlas/BattleAtlas/listbg-0",
    };

    [Theory]
    [MemberData(nameof(Sliced))]
    public void Sliced_sprites_have_rows_that_do_not_change_across_the_middle(string path)
    {
        var sprite = Resources.Load<Sprite>(path)!;
        var tex = Resources.Load<Texture2D>(path)!;
        // border.x is the left border and border.z the right; both must be above zero for a sprite
        // that stretches sideways.
        Assert.True(sprite.border.x > 0 && sprite.border.z > 0, path + " is not sliced");
        // The stretched part runs from left up to but not including right: a width of 100 with
        // borders of 20 gives columns 20 to 79.
        int left = (int)sprite.border.x, right = tex.Width - (int)sprite.border.z;
        for (int y = 0; y < tex.Height; y++)
        {
            // Columns are compared with the first one of the row and not with their neighbour, so
            // a slow gradient adds up and is caught.
            var first = tex.GetPixel(left, y);
            for (int x = left + 1; x < right; x++)
            {
                var c = tex.GetPixel(x, y);
                // The four channel differences are summed, so the limit of 0.02 allows about five
                // steps of 1/255 over all channels together.
                Assert.True(MathF.Abs(c.r - first.r) + MathF.Abs(c.g - first.g) + MathF.Abs(c.b - first.b) + MathF.Abs(c.a - first.a) < 0.02f,
                    $"{path}: row {y} changes at x {x}");
            }
        }
    }
}
