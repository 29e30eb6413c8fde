namespace Client.Lobby;

/// <summary>The tutorial's page about tickets: what they are worth in the exchange and where they come from.</summary>
public class ExchengeGuidePage : GuideInfoPage
{
    public const string CloseButtonPath = Client.UI.DialogPaths.Panel + "/$btnClose";

    protected override string ClosePath => CloseButtonPath;

    protected override void Leave(Client.UI.UIEngine ui) => ui.RemoveFromStack<ExchengeGuidePage>();
}
