namespace Client.Data;

/// <summary>Describes one version of the static data.</summary>
public class StaticDataVesoinInfo
{
    public string? md5;
    public string? hot_md5;
    public List<StaticDataVesoinUnitInfo>? coll;
    public int MagicNum;
    public int disableThread;
    public int usephp;
    public int timezone = 8;
    public int syncLog;
    public string? pack_md5;
}

/// <summary>One part of a static data version.</summary>
public class StaticDataVesoinUnitInfo
{
    public string? head = "common";
    public int gver = 100;
    public int force;
    public int ver;
    public int hotver;
    public string? url;
    public int size;
}
