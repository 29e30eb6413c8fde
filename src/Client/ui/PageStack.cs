using Engine;

namespace Client.UI;

/// <summary>
/// The navigation stack: the top is the current page. It sends the pages their stack notices in the
/// page engine's fixed order and keeps which pages are visible: a page shows only while every page above
/// it is an overlay. Main thread only.
/// </summary>
public class PageStack
{
    /// <summary>The most pages the stack holds.</summary>
    public const int Capacity = 50;

    private readonly Stack<Page> stack = new();
    private readonly Stack<Page> tempStack = new();

    // Scratch for recomputing visibility; there is one stack, so one array serves.
    private static readonly Page[] tempArray = new Page[Capacity];

    /// <summary>Raised when a push, a pop or a pop to a page makes a page the top.</summary>
    public Action<Page>? TopPageChanged;

    /// <summary>Raised after the pages' visibility was worked out again.</summary>
    public Action? VisibilityChanged;

    public int Count => stack.Count;

    public bool IsFull => stack.Count >= Capacity;

    public Stack<Page> InnerStack => stack;

    public Page? Peek() => stack.Count == 0 ? null : stack.Peek();

    /// <summary>The first page of that name from the top down.</summary>
    public Page? Find(string name)
    {
        foreach (var page in stack)
            if (page && page.name == name) return page;
        return null;
    }

    public void Push(Page page)
    {
        if (IsFull) throw new InvalidOperationException($"page stack is full ({Capacity} pages), can't navigate to: {page.name}");
        var previous = Peek();
        previous?.OnNavigatedFrom();
        page.Depth = 10 * stack.Count;
        page.transform.localScale = Vector3.one;
        stack.Push(page);
        page.Active = true;
        RecaculateActive();
        page.OnPush();
        Debug.Log("Navigate to: " + page.name);
        page.OnNavigatedTo();
        TopPageChanged?.Invoke(page);
        if (previous is not null) page.transform.SetSiblingIndex(previous.transform.GetSiblingIndex() + 1);
    }

    /// <summary>Pops the top page; the new top, if any, hears that it is the top again.</summary>
    public Page? Pop()
    {
        if (stack.Count == 0) return null;
        var page = stack.Pop();
        page.Active = false;
        page.OnNavigatedFrom();
        page.OnPop();
        RecaculateActive();
        if (Peek() is { } top)
        {
            top.OnNavigatedTo();
            TopPageChanged?.Invoke(top);
        }
        return page;
    }

    /// <summary>Pops every page above <paramref name="target"/>, top first.</summary>
    public List<Page> PopUtil(Page target)
    {
        var popped = new List<Page>();
        if (stack.Count == 0 || ReferenceEquals(stack.Peek(), target)) return popped;
        var top = stack.Pop();
        top.Active = false;
        top.OnNavigatedFrom();
        top.OnPop();
        popped.Add(top);
        while (stack.Count > 0 && !ReferenceEquals(stack.Peek(), target))
        {
            var page = stack.Pop();
            page.Active = false;
            page.OnPop();
            popped.Add(page);
        }
        RecaculateActive();
        if (stack.Count > 0)
        {
            target.OnNavigatedTo();
            TopPageChanged?.Invoke(target);
        }
        return popped;
    }

    /// <summary>Pops pages into the pool until the top is named <paramref name="name"/>.</summary>
    public Page? PopToPool(string name, PagePool pool)
    {
        while (stack.Count > 0 && stack.Peek().name != name)
        {
            var page = stack.Pop();
            page.Active = false;
            page.OnNavigatedFrom();
            page.OnPop();
            pool.Put(page.name, page);
        }
        if (stack.Count == 0) return null;
        RecaculateActive();
        var top = stack.Peek();
        top.OnNavigatedTo();
        return top;
    }

    /// <summary>Takes the topmost page of that name out of the stack, leaving the others in order.</summary>
    public Page? Remove(string name)
    {
        Page? removed = null;
        while (stack.Count > 0)
        {
            var page = stack.Pop();
            if (page.name == name)
            {
                removed = page;
                break;
            }
            tempStack.Push(page);
        }
        while (tempStack.Count > 0) stack.Push(tempStack.Pop());
        if (removed is null) return null;
        removed.Active = false;
        removed.OnPop();
        RecaculateActive();
        return removed;
    }

    /// <summary>Swaps the top page for <paramref name="page"/>; on an empty stack the page is simply pushed.</summary>
    public Page? RelpaceTop(Page page)
    {
        Page? old = null;
        if (stack.Count > 0)
        {
            old = stack.Pop();
            old.Active = false;
            old.OnNavigatedFrom();
            old.OnPop();
        }
        stack.Push(page);
        page.Active = true;
        page.OnPush();
        page.OnNavigatedTo();
        RecaculateActive();
        return old;
    }

    /// <summary>The top page is always visible; a lower one only while every page above it is an overlay.</summary>
    public void RecaculateActive()
    {
        int n = stack.Count;
        stack.CopyTo(tempArray, 0);
        bool flag = true;
        for (int i = 0; i < n; i++)
        {
            var page = tempArray[i];
            page.Active = flag;
            flag = flag && page.Overlay;
        }
        Array.Clear(tempArray, 0, n);
        VisibilityChanged?.Invoke();
    }
}
