using Client.Core;
using Engine;

namespace Client.Res;

/// <summary>Resources by type, and textures that fall back to the remote resources; <c>Single&lt;ResourceManager&gt;.Instance</c>.</summary>
public class ResourceManager
{
    public const string RemoteFolder = "ResourceManager";

    public T? LoadRes<T>(string localPath) where T : class => Engine.Resources.Load<T>(localPath);

    /// <summary>
    /// The texture resource at the path, else the remote "ResourceManager/" + path + ".jpg" (a non-zero
    /// <paramref name="tetureType"/>) or ".png" (0) through the file cache.
    /// </summary>
    public async Task<Texture2D> LoadTextureAsync(string localPath, int tetureType)
    {
        Debug.Log("LoadTextureAsync:" + localPath);
        var local = Engine.Resources.Load<Texture2D>(localPath);
        if (local != null) return local;
        var remotePath = RemoteFolder + "/" + localPath + (tetureType != 0 ? ".jpg" : ".png");
        return await StuffObject<RemoteRes>.Stuff.LoadAsync<Texture2D>(remotePath, CacheType.File, false);
    }
}
