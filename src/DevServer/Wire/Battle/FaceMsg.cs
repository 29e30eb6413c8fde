namespace DevServer.Wire;

/// <summary>"face": an emoji id, "&amp;" and the target uid.</summary>
public sealed class FaceMsg
{
    public string uid = "";
    public string faceId = "";
}
