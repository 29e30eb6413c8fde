namespace Client.Lobby;

/// <summary>One answer shown: its place among the question's non-empty answers, from 0, and its text.</summary>
public class VoteOption
{
    public int index;
    public string answer = "";
}
