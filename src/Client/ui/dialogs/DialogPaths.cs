namespace Client.UI;

/// <summary>
/// The element paths of the framed dialog chrome that every dialog-like page shares: written once here and
/// used both by the chrome that builds them and by the pages that bind them.
/// </summary>
public static class DialogPaths
{
    public const string Mask = "$Mask";
    public const string Panel = "$Panel";
    public const string Title = Panel + "/$Title";
    public const string Info = Panel + "/$Info";
    public const string Close = Panel + "/$BtnClose";
    public const string Buttons = Panel + "/$Buttons";
    public const string Cancel = Buttons + "/$BtnCancel";
    public const string CancelText = Cancel + "/" + UIBuilder.ButtonLabel;
    public const string Ok = Buttons + "/$BtnOk";
    public const string OkText = Ok + "/" + UIBuilder.ButtonLabel;
}
