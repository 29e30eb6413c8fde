using Engine.UI;

namespace Client.Lobby;

/// <summary>The tutorial's page about matches: how a match is won, with a play button that closes it like its close button.</summary>
public class ToBattleGuidePage : GuideInfoPage
{
    public const string CloseButtonPath = Client.UI.DialogPaths.Close;
    public const string PlayPath = Client.UI.DialogPaths.Panel + "/$btnToPlay";

    public Button btnToPlay = null!;

    protected override string ClosePath => CloseButtonPath;

    protected override void Bind()
    {
        base.Bind();
        btnToPlay = Find<Button>(PlayPath);
        btnToPlay.onClick.AddListener(onCloseClick);
    }

    protected override void Leave(Client.UI.UIEngine ui) => ui.RemoveFromStack<ToBattleGuidePage>();
}
