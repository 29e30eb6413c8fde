using Client.Core;
using Engine;

namespace Client.Account;

/// <summary>
/// The branch of the last successful login and the flag that arms one automatic login, both written through
/// to the saved settings on every assignment. Reached as <c>StuffObject&lt;AutoLoginManager&gt;.Stuff</c>.
/// </summary>
public class AutoLoginManager : StuffObject<AutoLoginManager>
{
    public const string BranchKey = "AutoLogin.branch";
    public const string WorkKey = "AutoLogin.work";

    private string _branch = "";
    private bool _work;

    protected override void Awake()
    {
        Branch = PlayerPrefs.GetString(BranchKey, "");
        Work = PlayerPrefs.GetInt(WorkKey, 0) == 1;
    }

    /// <summary>"guest", "fb", or "" when no automatic login may follow.</summary>
    public string Branch
    {
        get => _branch;
        set
        {
            _branch = value ?? "";
            PlayerPrefs.SetString(BranchKey, _branch);
            PlayerPrefs.Save();
        }
    }

    /// <summary>Armed when the lobby is reached, disarmed when an automatic login starts.</summary>
    public bool Work
    {
        get => _work;
        set
        {
            _work = value;
            PlayerPrefs.SetInt(WorkKey, value ? 1 : 0);
            PlayerPrefs.Save();
        }
    }
}
