namespace Client.Data;

/// <summary>A plain record without fields.</summary>
public class WorldCruise
{
}
