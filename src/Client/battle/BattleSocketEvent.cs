namespace Client.Battle;

/// <summary>One event as the match's handlers see it: its name and its data as JSON text (null when it had none).</summary>
public sealed record BattleSocketEvent(string name, string? data);
