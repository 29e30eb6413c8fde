namespace Client.Battle;

/// <summary>Declared without fields; a bring-out travels as a <see cref="MoveMsg"/>.</summary>
public class OutHomeMsg
{
}
