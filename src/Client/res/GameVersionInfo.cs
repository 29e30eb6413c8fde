using Client.Data;

namespace Client.Res;

/// <summary>The app's version record; reached as <c>Single&lt;GameVersionInfo&gt;.Instance</c>.</summary>
public class GameVersionInfo
{
    public const string ConfResource = "Conf/conf";

    private Conf? _confData;

    /// <summary>The resource "Conf/conf" as a <see cref="Conf"/>, read once.</summary>
    public Conf ConfData
    {
        get
        {
            if (_confData != null) return _confData;
            var bytes = Engine.Resources.Load<byte[]>(ConfResource)
                ?? throw new FileNotFoundException("no such resource: " + ConfResource, ConfResource);
            var json = System.Text.Encoding.UTF8.GetString(bytes);
            return _confData = JsonMapper.Instance.ToObject<Conf>(json) ?? new Conf();
        }
    }
}
