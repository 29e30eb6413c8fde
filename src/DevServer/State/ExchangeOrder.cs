namespace DevServer.State;

/// <summary>A good a role exchanged its tickets for, kept for delivery.</summary>
public sealed class ExchangeOrder
{
    public int itemId;
    public int price;
    /// <summary>Server time of the exchange, ms.</summary>
    public long time;
}
