using Engine;

namespace Client.UI;

public partial class UIEngine
{
    /// <summary>The top page, or nothing when the stack is empty.</summary>
    public Page? Top => pageStack.Peek();

    public int PagesCount => pageStack.Count;

    internal PageStack Stack => pageStack;

    internal PagePool Pool => pagePool;

    /// <summary>Opens a page on top; fails when a page of that name is on the stack already or the stack is full.</summary>
    public Page Forward(string pageName, object? param = null)
    {
        if (pageStack.Find(pageName) is not null)
            throw new InvalidOperationException("page: " + pageName + " already in stack, can't navigate, try use BackTo");
        // Refused before any page is made or notified, so a full stack stays as it was.
        if (pageStack.IsFull)
            throw new InvalidOperationException($"page stack is full ({PageStack.Capacity} pages), can't navigate to: {pageName}");
        var page = TakeOrCreatePage(pageName);
        page.param = param;
        page.OnParamChanged();
        pageStack.Push(page);
        return page;
    }

    public T? Forward<T>(object? param = null) where T : Page => Forward(typeof(T).Name, param) as T;

    /// <summary>Closes the top page; the page below hears the result. Ignored while a transition runs.</summary>
    public void Back(object? result = null, Admission? admision = null)
    {
        if (AdmissionManager.busing) return;
        var popped = pageStack.Pop();
        if (popped is not null) pagePool.Put(popped.name, popped);
        var newTop = pageStack.Peek();
        if (newTop is null)
        {
            Debug.Log("All pages poped!");
        }
        else
        {
            Debug.Log("Back to: " + newTop.name);
            newTop.OnResult(result);
        }
        if (admision is not null) AdmissionManager.Play(admision, popped, newTop);
    }

    /// <summary>Closes every page above the T page and gives it <paramref name="param"/>; nothing when there is none.</summary>
    public T? BackTo<T>(object? param = null) where T : Page
    {
        if (AdmissionManager.busing) return null;
        var target = FindPage<T>();
        if (target is null) return null;
        target.param = param;
        foreach (var page in pageStack.PopUtil(target)) pagePool.Put(page.name, page);
        return target;
    }

    public T? ForwardOrBackTo<T>(object? param = null, Admission? admision = null) where T : Page =>
        FindPage<T>() is not null ? BackTo<T>(param) : Forward<T>(param);

    /// <summary>Swaps the top page for a new one; the old page goes into the pool. Ignored while a transition runs.</summary>
    public Page? Replace(string pageName, object? param = null, Admission? admision = null)
    {
        if (AdmissionManager.busing) return null;
        Debug.Log("Replace to: " + pageName);
        if (pageStack.Find(pageName) is not null)
            throw new InvalidOperationException("page: " + pageName + " already in stack, can't replace, try use Backto");
        var page = TakeOrCreatePage(pageName);
        page.param = param;
        var old = pageStack.RelpaceTop(page);
        if (old is not null) pagePool.Put(old.name, old);
        if (admision is not null) AdmissionManager.Play(admision, old, page);
        return page;
    }

    /// <summary>Takes the T page out of the stack into the pool; the top page is closed with Back.</summary>
    public void RemoveFromStack<T>() where T : Page
    {
        if (pageStack.Count == 0) return;
        string name = typeof(T).Name;
        if (pageStack.Peek()!.name == name)
        {
            Back();
            return;
        }
        var removed = pageStack.Remove(name);
        if (removed is not null) pagePool.Put(name, removed);
    }

    /// <summary>Removes the page of that name from the stack and destroys it and every pooled page of that name.</summary>
    public void DestroyFromPool(string name)
    {
        var removed = pageStack.Remove(name);
        if (removed) Destroy(removed!.gameObject);
        pagePool.Destroy(name);
    }

    /// <summary>The first T page from the top down.</summary>
    public T? FindPage<T>() where T : Page => pageStack.Find(typeof(T).Name) as T;

    /// <summary>
    /// The back key: a wait the player may abandon, while it shows, is abandoned as by its close button; a request
    /// the page waits on holds the key as it holds taps (closing the page under it would leave the reply to
    /// navigate from the wrong page); else the top page may handle it, else the engine goes back one page.
    /// </summary>
    public void GlobleBack()
    {
        if (GetComtrol<CancelableBlockFloating>() is { Active: true } wait)
        {
            wait.OnButton("close");
            return;
        }
        if (GetComtrol<NetworkBlockFloating>() is { Active: true }) return;
        var page = pageStack.Peek();
        if (page is null) return;
        if (!page.OnGlobleBack()) Back();
    }

    /// <summary>The oldest pooled page of that name, or a new one from its template.</summary>
    internal Page TakeOrCreatePage(string pageName)
    {
        var pooled = pagePool.Take(pageName);
        if (pooled is not null)
        {
            // A prebuilt page is as its template made it and has yet to hear that it was created.
            if (prebuilt.Remove(pooled))
            {
                pooled.OnCreate();
                return pooled;
            }
            // Back to filling its layer, whatever a transition left behind.
            pooled.transform.localScale = Vector3.one;
            pooled.rectTransform.offsetMin = Vector2.zero;
            pooled.rectTransform.offsetMax = Vector2.zero;
            return pooled;
        }
        var page = BuildPage(pageName);
        page.OnCreate();
        return page;
    }

    /// <summary>A new, inactive and bound page from its template, under its layer.</summary>
    private Page BuildPage(string pageName)
    {
        var template = UITemplate.Load("Pages/" + pageName)
            ?? throw new InvalidOperationException("Page prefab: " + pageName + " not found");
        var go = template.Build();
        go.name = pageName;
        var page = go.GetComponent<Page>() ?? go.AddComponent<Page>();
        var parent = page.isDialog ? dialogLayer : page.Overlay ? overlayLayer : pageLayer;
        go.transform.SetParent(parent.transform, false);
        Debug.Log("(new Instance) " + pageName);
        page.BindOnce();
        return page;
    }
}
