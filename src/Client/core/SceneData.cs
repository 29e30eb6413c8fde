namespace Client.Core;

/// <summary>A scene name with data kept beside it on the scene stack.</summary>
public class SceneData
{
    public string name = "";
    public object? info;
}
