namespace Rules;

/// <summary>Where a plane is; the numbers are the ones the servers and the board use.</summary>
public static class PlaneType
{
    public const int Home = 0;
    public const int Ring = 1;
    public const int Column = 2;
    public const int Finished = 3;
}
