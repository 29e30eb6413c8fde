using System.Globalization;
using Client.Net;

namespace Client.Battle;

/// <summary>The queue server's "errmsg" in a friend room; <see cref="code"/> names the text "BATTLE_ERROR_" + code.</summary>
public class ErrMsg
{
    public int code;
    public string msg = "";

    /// <summary>What the player reads: the code's text, or the general error sentence for a code this build has no text for.</summary>
    public string PlayerText() => ErrorText.ForCode("BATTLE_ERROR_" + code.ToString(CultureInfo.InvariantCulture));
}
