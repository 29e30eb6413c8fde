namespace Client.Battle;

/// <summary>The queue server's "errmsg" in a friend room; <see cref="code"/> names the text "BATTLE_ERROR_" + code.</summary>
public class ErrMsg
{
    public int code;
    public string msg = "";
}
