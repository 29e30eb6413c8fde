using Client.Core;
using Client.Data;
using Client.UI.Widgets;

namespace Client.Lobby;

/// <summary>The dice board's lap rewards: the reward of every round, in round order.</summary>
public class DiceRoundAwardPage : ListPage
{
    public const string ListPath = ScrollPath + "/$loopLst";

    public UILoopList loopLst = null!;

    protected override void Bind()
    {
        base.Bind();
        loopLst = Find<UILoopList>(ListPath);
    }

    public override void OnNavigatedTo() => loopLst.Data(StuffObject<StaticData>.Stuff.WcRoundTable.RowList.Cast<object?>().ToList());
}
