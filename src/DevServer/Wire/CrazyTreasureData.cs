namespace DevServer.Wire;

/// <summary>The treasure draw now (command 128): the draw's number in the round, its participants and the round's sign date.</summary>
public sealed class CrazyTreasureData
{
    public int key;
    public int num;
    public int sign;
}
