using System.Globalization;
using Engine;

namespace Client.Res;

/// <summary>Sprites of the app's resources; reached as <c>Single&lt;ResLoader&gt;.Instance</c>.</summary>
public class ResLoader
{
    public const string HeadIconAtlas = "HeadIconAtlase";

    /// <summary>The sprite "UITexture/" + name, or none.</summary>
    public Sprite? loadSprite(string spriteName)
    {
        Debug.Log("SpriteName" + spriteName);
        return Engine.Resources.Load<Sprite>("UITexture/" + spriteName);
    }

    /// <summary>The sprite "UIAtlas/" + atlas + "/" + sprite, or none.</summary>
    public Sprite? loadSprite(string atlasName, string spriteName) =>
        Engine.Resources.Load<Sprite>("UIAtlas/" + atlasName + "/" + spriteName);

    public Sprite? loadHeadIcon(string spriteName) => loadSprite(HeadIconAtlas, spriteName);

    /// <summary>The head icon "photo_" + the index in at least three digits (7 gives photo_007).</summary>
    public Sprite? loadHeadIcon(int index) =>
        loadSprite(HeadIconAtlas, string.Format(CultureInfo.InvariantCulture, "photo_{0:D3}", index));
}
