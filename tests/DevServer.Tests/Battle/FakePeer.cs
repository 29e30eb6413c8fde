using System.Text.Json;
using System.Text.Json.Nodes;
using DevServer.Battle;

namespace DevServer.Tests.Battle;

/// <summary>A connection that keeps what the server sent it.</summary>
internal sealed class FakePeer : IBattlePeer
{
    private readonly List<(string Name, string? Json)> _sent = new();

    public bool Closed { get; private set; }

    public void Emit(string name, JsonNode? data = null)
    {
        lock (_sent) _sent.Add((name, data is null ? null : BattleJson.Text(data)));
    }

    public void Close() => Closed = true;

    public List<(string Name, string? Json)> Sent
    {
        get { lock (_sent) return _sent.ToList(); }
    }

    public IEnumerable<string> Names => Sent.Select(s => s.Name);

    public void Clear()
    {
        lock (_sent) _sent.Clear();
    }

    /// <summary>The data of the last event of that name.</summary>
    public JsonElement Last(string name) =>
        JsonDocument.Parse(Sent.Last(s => s.Name == name).Json ?? "null").RootElement.Clone();

    /// <summary>"name data" of every event, as text.</summary>
    public IEnumerable<string> Lines => Sent.Select(s => s.Json is null ? s.Name : s.Name + " " + s.Json);
}
