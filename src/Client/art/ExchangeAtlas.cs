using Engine.Painting;

namespace Client.Art;

/// <summary>
/// Pictures of the ticket exchange's goods, "ExchangeAtlas/&lt;name&gt;" in the goods table. The pages load them with
/// an empty atlas name, so they answer at "UIAtlas//ExchangeAtlas/&lt;name&gt;" as well.
/// </summary>
internal static class ExchangeAtlas
{
    public const string Name = "ExchangeAtlas";

    public static void Define(AtlasBuilder b)
    {
        const int s = Gadgets.Size;
        b.Add("recharge_10", s, s, p => Gadgets.Recharge(p, "10", Palette.Green));
        b.Add("recharge_50", s, s, p => Gadgets.Recharge(p, "50", Palette.Blue));
        b.Add("recharge_100", s, s, p => Gadgets.Recharge(p, "100", Palette.Purple));
        b.Add("cinema", s, s, Gadgets.Cinema);
        b.Add("earphones", s, s, Gadgets.Earphones);
        b.Add("power_bank", s, s, Gadgets.PowerBank);
        b.Add("smartwatch", s, s, Gadgets.Watch);
        b.Add("smartphone", s, s, Gadgets.Phone);
    }
}
