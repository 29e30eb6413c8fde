/*
 * Tests packing of painted sprites into one texture. Entries are added with a size, a paint
 * callback and an optional border, then Build yields the atlas whose sprites carry their
 * rectangles. The test compares each pair of rectangles and samples pixels to see that the right
 * picture sits in the right place.
 */
using Engine.Painting;

namespace Engine.Tests.Painting;

public class AtlasBuilderTests
{
    [Fact]
    public void Sprites_are_packed_without_overlap_with_their_pixels_and_borders()
    {
        // The fixed seed gives the same sizes on each run, so a packing failure can be repeated.
        var rnd = new Random(7);
        var b = new AtlasBuilder("Test", padding: 2);
        var colors = new Dictionary<string, Color>();
        for (int i = 0; i < 60; i++)
        {
            int w = rnd.Next(4, 120), h = rnd.Next(4, 90);
            // The remainders by 7, 5 and 3 repeat together only after 105 entries, so all 60
            // sprites differ in colour and a swapped rectangle shows up.
            var c = new Color((i % 7) / 7f, (i % 5) / 5f, (i % 3) / 3f, 1);
            colors["s" + i] = c;
            b.Add("s" + i, w, h, p => p.Fill(Shape.Rect(0, 0, p.Width, p.Height), c), new Vector4(1, 2, 3, 1));
        }
        var atlas = b.Build();
        var sprites = atlas.Sprites.Values.ToList();
        Assert.Equal(60, sprites.Count);
        for (int i = 0; i < sprites.Count; i++)
        {
            var r = sprites[i].rect;
            Assert.True(r.xMin >= 2 && r.yMin >= 2 && r.xMax <= atlas.Texture.Width - 2 && r.yMax <= atlas.Texture.Height - 2);
            // Both rectangles of a pair grow by the padding of 2, which demands a gap of at least
            // 4 pixels between neighbours.
            var padded = new Rect(r.x - 2, r.y - 2, r.width + 4, r.height + 4);
            for (int j = i + 1; j < sprites.Count; j++)
            {
                var o = sprites[j].rect;
                Assert.False(padded.Overlaps(new Rect(o.x - 2, o.y - 2, o.width + 4, o.height + 4)), $"{sprites[i].name} overlaps {sprites[j].name}");
            }
            Assert.Same(atlas.Texture, sprites[i].texture);
            Assert.Equal(new Vector4(1, 2, 3, 1), sprites[i].border);
            var expect = colors[sprites[i].name];
            Assert.Equal(expect.ToRgba32(), atlas.Texture.GetPixel((int)r.x, (int)r.y).ToRgba32());
            Assert.Equal(expect.ToRgba32(), atlas.Texture.GetPixel((int)r.xMax - 1, (int)r.yMax - 1).ToRgba32());
            // edge repeated into the padding
            Assert.Equal(expect.ToRgba32(), atlas.Texture.GetPixel((int)r.x - 1, (int)r.y).ToRgba32());
        }
        var crop = atlas.CropTexture("s3")!;
        Assert.Equal((int)atlas["s3"]!.rect.width, crop.Width);
    }

    [Fact]
    public void Bad_entries_are_refused_with_their_name()
    {
        var b = new AtlasBuilder("T").Add("a", 4, 4, _ => { });
        Assert.Contains("'a'", Assert.Throws<ArgumentException>(() => b.Add("a", 4, 4, _ => { })).Message);
        // Borders of 3 and 3 add up to 6, more than the 4 pixel side, so no middle part would be
        // left.
        Assert.Contains("border", Assert.Throws<ArgumentException>(() => b.Add("b", 4, 4, _ => { }, new Vector4(3, 0, 3, 0))).Message);
    }
}
