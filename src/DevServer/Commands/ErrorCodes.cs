namespace DevServer.Commands;

/// <summary>The "err" codes the servers answer with. The client shows a code by its localised text.</summary>
public static class ErrorCodes
{
    /// <summary>Unknown or expired access token or session cookie; the client logs out.</summary>
    public const string Logout = "logout";
    /// <summary>A role name shorter than 2 or longer than 16 characters.</summary>
    public const string NameLength = "DZ_NAME_LENGTH_WARRING";
    /// <summary>A role name with a forbidden character or a banned word.</summary>
    public const string NameIllegal = "DZ_NAME_LENGTH_ILLEGAL";
    public const string UnknownCommand = "unknown_cmd";
    public const string UnknownServer = "unknown_server";
    public const string ServerClosed = "server_closed";
    public const string BadParam = "bad_param";
    public const string LoginFail = "login_fail";
    public const string RoleExists = "role_exists";
    public const string NoRole = "no_role";
    public const string AlreadyBound = "already_bound";
    public const string NotBound = "not_bound";
    /// <summary>The Facebook account has progress of its own and cannot be merged into another account.</summary>
    public const string FbAccountInUse = "fb_account_in_use";
    /// <summary>Removing the binding would leave the account without any way to log in.</summary>
    public const string LastIdentity = "last_identity";
    public const string NotEnough = "not_enough";
    /// <summary>Too few of an item, with a text the client shows.</summary>
    public const string NotEnoughItems = "DZ_ERR_NOT_ENOUGH";
    /// <summary>A reward, mail attachment or activity mail that was taken already.</summary>
    public const string Claimed = "DZ_ERR_CLAIMED";
    /// <summary>Something not open to the player now: an activity mail outside its window, a reward not earned.</summary>
    public const string NotOpen = "DZ_ERR_NOT_OPEN";
    /// <summary>A mail or activity the request names does not exist (any more).</summary>
    public const string Invalid = "DZ_ERR_PARAM";
    /// <summary>A daily allowance used up: the day's videos, the day's out-of-coins offers.</summary>
    public const string Limit = "DZ_ERR_LIMIT";
    /// <summary>Contact details of the exchange that are missing or not of an acceptable form.</summary>
    public const string Contact = "DZ_ERR_CONTACT";
    /// <summary>An exchange for a role without contact details to deliver to.</summary>
    public const string NoAddress = "DZ_ERR_NO_ADDRESS";
    /// <summary>Too few tickets for the good.</summary>
    public const string NoTickets = "DZ_NO_ENOUGH_COUPONS";
    /// <summary>The chip trade before the role has its exchange days.</summary>
    public const string NoExchangeDays = "DZ_EXCHANGE_14";
    public const string ServerError = "server_error";
    /// <summary>The default code of an injected fault.</summary>
    public const string Fault = "fault";
}
