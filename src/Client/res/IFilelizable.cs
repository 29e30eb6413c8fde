namespace Client.Res;

/// <summary>An object that can turn itself into bytes and back, for <see cref="FileManager"/>.</summary>
public interface IFilelizable
{
    byte[] Seriliaze();

    void Deserilize(byte[] bytes);
}
