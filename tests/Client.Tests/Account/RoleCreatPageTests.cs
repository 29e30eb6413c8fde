using Client.Account;
using Client.Tests.UI;

namespace Client.Tests.Account;

public sealed class RoleCreatPageTests : IDisposable
{
    private readonly UIHost _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void Escape_closes_the_alliance_chooser_and_leaves_the_page_open()
    {
        _h.Enter();
        var page = _h.UI.Forward<RoleCreatPage>()!;
        _h.Settle();
        _h.Driver.Click(page.btnSelectUnion.transform.GetPath());
        Assert.True(page.goSelectUnion.activeSelf);

        _h.PressBack();
        Assert.False(page.goSelectUnion.activeSelf);
        Assert.Same(page, _h.UI.Top);

        // With the chooser closed the back key does nothing here: there is no page to go back to.
        _h.PressBack();
        Assert.Same(page, _h.UI.Top);
    }
}
