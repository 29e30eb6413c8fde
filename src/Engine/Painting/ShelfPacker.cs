namespace Engine.Painting;

/// <summary>Packs rectangles into rows (tallest first); good enough for a few hundred UI sprites.</summary>
internal static class ShelfPacker
{
    public static (int x, int y)[] Pack((int w, int h)[] sizes, int maxWidth, out int width, out int height)
    {
        var places = new (int x, int y)[sizes.Length];
        if (sizes.Length == 0) { width = height = 1; return places; }
        long area = sizes.Sum(s => (long)s.w * s.h);
        int widest = sizes.Max(s => s.w);
        if (widest > maxWidth) throw new ArgumentException($"a sprite of width {widest} does not fit into {maxWidth}");
        // Aim for a roughly square texture with a power-of-two width.
        width = 64;
        while (width < widest || (long)width * width < area * 1.15) width *= 2;
        width = Math.Min(width, maxWidth);

        var order = Enumerable.Range(0, sizes.Length).OrderByDescending(i => sizes[i].h).ThenByDescending(i => sizes[i].w).ToArray();
        int shelfY = 0, shelfH = 0, cursorX = 0;
        foreach (int i in order)
        {
            var (w, h) = sizes[i];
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
