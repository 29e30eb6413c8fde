namespace Client.Net;

/// <summary>One command of the table: its id, the server it is posted to, its path there and whether it blocks input.</summary>
public sealed record CommandRoute(int Id, ServerType Server, string Path, bool Blocks);
