namespace Client.Data;

/// <summary>
/// The progress records of activities by activity id. Filled on entering the game and changed by the
/// "active" entries of change lists. Main thread only.
/// </summary>
public class ActRecordManger
{
    public Dictionary<string, ActRecord> recordsDic = new();

    public void Init(Dictionary<string, ActRecord>? records) => recordsDic = records ?? new Dictionary<string, ActRecord>();

    public ActRecord? getRecord(string id) => recordsDic.GetValueOrDefault(id);

    public bool hasRecord(string id) => recordsDic.ContainsKey(id);

    /// <summary>
    /// Applies an "active" entry: "add" puts the int <c>r</c> under a new plain key <c>k</c>, or under the
    /// second part of a dotted key ("val.score" replaces "score"); "insert" stores the record <c>r</c> under
    /// <c>id</c>. Other operations are ignored. Fails without changing anything when the entry cannot apply.
    /// </summary>
    public void Update(ActCache cache)
    {
        ArgumentNullException.ThrowIfNull(cache);
        switch (cache.t)
        {
            case "add":
                Add(cache);
                break;
            case "insert":
                if (recordsDic.ContainsKey(cache.id))
                    throw new InvalidOperationException("[ActRecordManger] activity '" + cache.id + "' already has a record");
                var record = JsonUtil.JsonDataToObject(typeof(ActRecord), cache.r) as ActRecord
                    ?? throw new InvalidOperationException("[ActRecordManger] insert without an activity record");
                recordsDic[cache.id] = record;
                break;
        }
    }

    private void Add(ActCache cache)
    {
        if (!recordsDic.TryGetValue(cache.id, out var record))
            throw new InvalidOperationException("[ActRecordManger] activity '" + cache.id + "' has no record");
        if (cache.r is not { IsInt: true })
            throw new InvalidOperationException("[ActRecordManger] activity value of '" + cache.k + "' is not an int");
        int value = (int)cache.r;
        var values = record.val ??= new Dictionary<string, int>();
        int dot = cache.k.IndexOf('.');
        if (dot > 0)
        {
            var parts = cache.k.Split('.');
            values[parts[1]] = value;
            return;
        }
        if (!values.TryAdd(cache.k, value))
            throw new InvalidOperationException("[ActRecordManger] activity '" + cache.id + "' already holds '" + cache.k + "'");
    }
}
