using Client.Core;
using Client.Res;
using Engine;
using Engine.UI;

namespace Client.Store;

/// <summary>The pictures of the store's goods: painted sprites of the app, or remote pictures kept in the file cache.</summary>
public static class StoreSprites
{
    public const string CardAtlas = "StoreAtlase";

    /// <summary>A sprite of the app named by a goods row ("ExchangeAtlas/cinema"), loaded with the empty atlas name as rows expect.</summary>
    public static Sprite? Local(string name) => Single<ResLoader>.Instance.loadSprite("", name);

    /// <summary>A card background of the store's atlas.</summary>
    public static Sprite? Card(string? name) => string.IsNullOrEmpty(name) ? null : Single<ResLoader>.Instance.loadSprite(CardAtlas, name);

    /// <summary>
    /// Loads the remote picture at <paramref name="path"/> through the file cache and hands a sprite of the whole of it
    /// to <paramref name="callback"/>. A failure is logged as an error when <paramref name="reportFailure"/>, else
    /// dropped; the callback is not called then, so the image keeps its sprite.
    /// </summary>
    public static async void Load(string path, Action<object> callback, bool reportFailure = false)
    {
        try
        {
            var texture = await StuffObject<RemoteRes>.Stuff.LoadAsync<Texture2D>(path, CacheType.File, false);
            callback(Sprite.Create(texture, default, texture.name));
        }
        catch (Exception e)
        {
            if (reportFailure) Debug.LogError("[StoreSprites] the picture " + path + " could not be loaded: " + e.Message);
        }
    }

    /// <summary>Puts a loaded sprite on an image that still exists.</summary>
    public static void Put(Image? image, object sprite)
    {
        if (image && sprite is Sprite s) image!.sprite = s;
    }
}
