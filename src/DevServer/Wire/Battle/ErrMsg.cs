namespace DevServer.Wire;

/// <summary>"errmsg" in a friend room; the client shows the text "BATTLE_ERROR_" + code.</summary>
public sealed class ErrMsg
{
    public int code;
    public string msg = "";
}
