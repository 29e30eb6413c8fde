namespace Client.Res;

/// <summary>The app's resource "Conf/conf".</summary>
public class Conf
{
    public int version;
    public string region = "";
}
