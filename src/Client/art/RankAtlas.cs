using Engine.Painting;

namespace Client.Art;

/// <summary>The weekly ranking's medals "JBN1".."JBN3" (gold, silver, bronze) of the atlas "RankAtlase".</summary>
internal static class RankAtlas
{
    public const string Name = "RankAtlase";

    public static void Define(AtlasBuilder b)
    {
        for (int rank = 1; rank <= 3; rank++)
        {
            int r = rank;
            b.Add("JBN" + rank.ToString(System.Globalization.CultureInfo.InvariantCulture), 96, 112, p => Trophies.Medal(p, 96, 112, r));
        }
    }
}
