namespace Client.Lobby;

/// <summary>The game's rules from the settings page; its text is its own, whatever parameter it is given.</summary>
public class RuleInfoNewPage : RulesPage
{
    public override void OnNavigatedTo() => FitText();
}
