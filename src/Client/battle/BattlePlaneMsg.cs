namespace Client.Battle;

/// <summary>One plane of a snapshot, and of the local engine.</summary>
public class BattlePlaneMsg
{
    /// <summary>The plane number 1 to 4 (the server's name for it).</summary>
    public int site;
    /// <summary>0 home, 1 ring, 2 home column, 3 finished.</summary>
    public int type;
    /// <summary>Position on the owner's own track: 0 its start cell, 51 to 55 its home column, 56 finished.</summary>
    public int true_address;
    /// <summary>The owner's seat.</summary>
    public int userSite;

    /// <summary>The plane's cell on the ring of the two-seat local board (seat 3 half a turn from seat 1); 0 for other seats.</summary>
    public int PiecePos => userSite switch
    {
        1 => true_address,
        3 => true_address <= 25 ? true_address + 26 : true_address - 26,
        _ => 0,
    };
}
