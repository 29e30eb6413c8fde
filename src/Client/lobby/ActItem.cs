namespace Client.Lobby;

/// <summary>One goal of an activity: a counter compared with a target.</summary>
public class ActItem
{
    /// <summary>The goal's key.</summary>
    public int ik { get; set; }
    /// <summary>The progress source: 1 the role record, 10 today's daily record, 100 the daily records since the start.</summary>
    public int dt { get; set; }
    /// <summary>The name of the counter field.</summary>
    public string dk { get; set; } = "";
    public int dv { get; set; }
    /// <summary>The comparison: 0 at least, 1 at most, 2 exactly the target.</summary>
    public int dc { get; set; }
    /// <summary>The target.</summary>
    public int val { get; set; }
    public int max { get; set; }
    public string sub { get; set; } = "";
    public string add { get; set; } = "";

    /// <summary>Two goals are equal when all nine properties are; every goal hashes alike.</summary>
    public sealed class EqualityComparer : IEqualityComparer<ActItem>
    {
        public bool Equals(ActItem? x, ActItem? y) =>
            ReferenceEquals(x, y) || (x is not null && y is not null && x.ik == y.ik && x.dt == y.dt && x.dk == y.dk && x.dv == y.dv
                && x.dc == y.dc && x.val == y.val && x.max == y.max && x.sub == y.sub && x.add == y.add);

        public int GetHashCode(ActItem obj) => 0;
    }
}
