using Engine;

namespace Client.UI;

/// <summary>Pages that left the stack, by name, oldest first, kept for reuse.</summary>
public class PagePool
{
    private readonly Dictionary<string, Queue<Page>?> dic = new(StringComparer.Ordinal);

    public void Put(string name, Page page)
    {
        if (!dic.TryGetValue(name, out var queue) || queue is null) dic[name] = queue = new Queue<Page>();
        if (!queue.Contains(page)) queue.Enqueue(page);
    }

    /// <summary>The oldest pooled page of that name that still exists, or nothing.</summary>
    public Page? Take(string name)
    {
        if (!dic.TryGetValue(name, out var queue) || queue is null) return null;
        while (queue.Count > 0)
        {
            var page = queue.Dequeue();
            if (page) return page;
        }
        return null;
    }

    /// <summary>Destroys every page pooled under that name.</summary>
    public void Destroy(string name)
    {
        if (!dic.TryGetValue(name, out var queue)) return;
        if (queue is not null)
            foreach (var page in queue)
                if (page) EngineObject.Destroy(page.gameObject);
        dic[name] = null;
    }

    /// <summary>Number of pages pooled under that name.</summary>
    public int CountOf(string name) => dic.TryGetValue(name, out var queue) && queue is not null ? queue.Count : 0;
}
