namespace Client.Battle;

/// <summary>"face": an emoji sent to a player; <see cref="faceId"/> is the emoji id, "&amp;" and the target uid.</summary>
public class FaceMsg
{
    public string uid = "";
    public string faceId = "";
}
