/*
 * Places rectangles left to right on horizontal shelves, trying several sheet widths and keeping
 * the cheapest. Pack sorts the indices once, and Shelves lays out that order anew for each width.
 * Positions are returned in input order, not in the order of placing.
 */
namespace Engine.Painting;

/// <summary>Packs rectangles into rows (tallest first); good enough for a few hundred UI sprites.</summary>
internal static class ShelfPacker
{
    public static (int x, int y)[] Pack((int w, int h)[] sizes, int maxWidth, out int width, out int height)
    {
        if (sizes.Length == 0) { width = height = 1; return Array.Empty<(int, int)>(); }
        int widest = sizes.Max(s => s.w);
        if (widest > maxWidth) throw new ArgumentException($"a sprite of width {widest} does not fit into {maxWidth}");
        var order = Enumerable.Range(0, sizes.Length).OrderByDescending(i => sizes[i].h).ThenByDescending(i => sizes[i].w).ToArray();
        // Try each power-of-two width and keep the smallest, squarest result.
        (int x, int y)[]? best = null;
        width = height = 0;
        long bestCost = long.MaxValue;
        // The last pass uses maxWidth itself, which the check above proved wide enough, so best
        // gets set.
        for (int w = 64; ; w *= 2)
        {
            int tryW = Math.Min(w, maxWidth);
            if (tryW >= widest)
            {
                var places = Shelves(sizes, order, tryW, out int h);
                // Height below the width counts as a full square. On a tie the narrower sheet
                // stays: 64 by 256 and 128 by 128 both cost 16384.
                long cost = (long)tryW * Math.Max(tryW, h);
                if (cost < bestCost) { bestCost = cost; best = places; width = tryW; height = h; }
            }
            if (tryW >= maxWidth) break;
        }
        return best!;
    }

    private static (int x, int y)[] Shelves((int w, int h)[] sizes, int[] order, int width, out int height)
    {
        var places = new (int x, int y)[sizes.Length];
        int shelfY = 0, shelfH = 0, cursorX = 0;
        foreach (int i in order)
        {
            var (w, h) = sizes[i];
            // An exact fit stays on the shelf; otherwise the next one starts below the tallest
            // sprite so far.
            if (cursorX + w > width)
            {
                shelfY += shelfH;
                cursorX = 0;
                shelfH = 0;
            }
            places[i] = (cursorX, shelfY);
            cursorX += w;
            shelfH = Math.Max(shelfH, h);
        }
        height = shelfY + shelfH;
        return places;
    }
}
