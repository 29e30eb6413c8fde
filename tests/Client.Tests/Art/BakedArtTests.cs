/*
 * Keeps the baked art and sound files in step with the code that makes them. One test makes
 * everything anew and compares it with the repository's art folder, another loads each baked file,
 * and the last shows that a stale sheet is refused with a warning and painted instead.
 */
using Client.Art;
using Engine;
using Engine.Painting;
using Engine.Testing;
using StaticDataGen;

namespace Client.Tests.Art;

public class BakedArtTests
{
    [Fact]
    public void The_baked_art_and_sounds_are_what_the_painters_and_scores_make_now()
    {
        var root = StaticDataGenerator.FindRepositoryRoot(AppContext.BaseDirectory);
        // Needs the repository on disk, found by searching from the test's output folder.
        var problems = ArtBaker.Differences(ArtBaker.MakeAll(), ArtBaker.ArtDirectory(root));
        Assert.True(problems.Count == 0,
            "Run `dotnet run --project tools/ArtBake` and commit the result:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void Every_atlas_picture_and_clip_loads_from_its_baked_file()
    {
        using var log = new LogCapture();
        foreach (var atlas in ArtRegistry.Atlases)
        {
            var baked = BakedArt.LoadAtlas(atlas);
            Assert.True(baked is not null, atlas.Name + " is not baked");
            // Both sides are sorted the same way, so only the set of names matters, not the order
            // of painting or storing.
            Assert.Equal(atlas.PaintedNames.Order(StringComparer.Ordinal), baked.Sprites.Keys.Order(StringComparer.Ordinal));
        }
        foreach (var name in ArtRegistry.PaintedTextureNames) Assert.NotNull(BakedArt.LoadTexture(name));
        foreach (var name in Client.Art.Sound.SoundBank.Names) Assert.NotNull(BakedArt.LoadClip(name));
        Assert.DoesNotContain(log.Texts(), t => t.StartsWith("[BakedArt]", StringComparison.Ordinal));
    }

    [Fact]
    public void A_baked_sheet_that_no_longer_matches_its_definitions_is_not_used()
    {
        using var log = new LogCapture();
        // Borrows the name of a real baked atlas but defines a single 10 by 10 sprite, so the
        // sheet found under "Common" cannot match.
        var changed = new PaintedAtlas("Common", b => b.Add("btn_green", 10, 10, p => p.Clear(Color.white)));
        Assert.Null(BakedArt.LoadAtlas(changed));
        Assert.Contains(log.Texts(LogType.Warning), t => t.Contains("Common is out of date", StringComparison.Ordinal));
        Assert.Equal(10, changed.Atlas.Sprites["btn_green"].rect.width); // painted instead
    }
}
