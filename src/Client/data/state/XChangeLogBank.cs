namespace Client.Data;

/// <summary>Reuses change log records so that a caller that gives them back avoids allocation. Main thread only.</summary>
public static class XChangeLogBank
{
    private static readonly Queue<DataTreeChangeLog> s_bank = new();

    public static DataTreeChangeLog Take() => s_bank.Count > 0 ? s_bank.Dequeue() : new DataTreeChangeLog();

    public static void GiveBack(DataTreeChangeLog record)
    {
        ArgumentNullException.ThrowIfNull(record);
        record.path = "";
        record.type = null;
        record.before = null;
        record.after = null;
        record.delta = 0;
        s_bank.Enqueue(record);
    }
}
