namespace Client.Lobby;

/// <summary>The reply of a dice-board roll (command 124): the value the server rolled.</summary>
public class DiceData
{
    public int random;
}
