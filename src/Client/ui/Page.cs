namespace Client.UI;

/// <summary>
/// A screen on the page stack. Its template sets <see cref="Overlay"/> (drawn over the page below, which
/// stays visible) and <see cref="isDialog"/> (made under the dialog layer); code never changes them.
/// </summary>
public class Page : View
{
    public bool Overlay;
    public bool isDialog;

    /// <summary>The page became the top of the stack.</summary>
    public virtual void OnNavigatedTo() { }

    /// <summary>The page stopped being the top: covered, popped or replaced.</summary>
    public virtual void OnNavigatedFrom() { }

    /// <summary>The page became the top again through a back navigation that carried a result.</summary>
    public virtual void OnResult(object? result) { }

    public virtual void OnPush() { }

    public virtual void OnPop() { }

    /// <summary>The back key while this page is the top; true when the page handled it.</summary>
    public virtual bool OnGlobleBack() => false;
}
