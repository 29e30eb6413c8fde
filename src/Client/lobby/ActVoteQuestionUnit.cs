using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>One answer of the question page: its text in the player's language, white, and black on the chosen mark once chosen.</summary>
public class ActVoteQuestionUnit : UILoopItem
{
    public GameObject? select;
    public Text? textAnswer;

    public VoteOption? Option => GetData() as VoteOption;

    public override void Data(object? data)
    {
        base.Data(data);
        // An answer may be a localisation key; one that is none reads as it stands (a number, a star rating).
        if (textAnswer && data is VoteOption option) textAnswer!.text = UI.Localization.Get(option.answer);
        Select(false);
    }

    public void Select(bool selected)
    {
        select?.SetActive(selected);
        if (textAnswer) textAnswer!.color = selected ? Color.black : Color.white;
    }

    /// <summary>The page keeps the choice: the list's own selection marks nothing.</summary>
    public override void SetSelected(bool selected)
    {
    }
}
