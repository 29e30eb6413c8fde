using Engine;

namespace Client.UI;

public partial class UIEngine
{
    private readonly Queue<string> prebuildQueue = new();
    private readonly HashSet<Page> prebuilt = new();

    // Frames between an ask and a build, and between two builds: the frames right after a navigation or a reply
    // carry that work, and the art and code the pages need are still being made ready on other threads.
    private const int PrebuildGapFrames = 10;
    private int nextPrebuildFrame;

    /// <summary>
    /// Builds pages the player is about to see into the pool, a few frames apart while the current page waits, so that
    /// the frame that opens one only activates and fills it. A prebuilt page is made as a first use makes it but
    /// hears nothing (not even OnCreate) until it is opened; a page already on the stack or pooled is skipped.
    /// </summary>
    public void Prebuild(params string[] pageNames)
    {
        foreach (var name in pageNames)
            if (!prebuildQueue.Contains(name)) prebuildQueue.Enqueue(name);
        nextPrebuildFrame = Math.Max(nextPrebuildFrame, Time.frameCount + PrebuildGapFrames);
    }

    /// <summary>Whether a page of that name waits in the pool, prebuilt and never opened.</summary>
    public bool IsPrebuilt(string pageName)
    {
        foreach (var page in prebuilt)
            if (page && page.name == pageName) return true;
        return false;
    }

    protected override void Update()
    {
        // One page at a time: a page's template costs a good part of a frame on its own.
        if (Time.frameCount < nextPrebuildFrame) return;
        while (prebuildQueue.TryDequeue(out var name))
        {
            if (pageStack.Find(name) is not null || pagePool.CountOf(name) > 0) continue;
            var page = BuildPage(name);
            prebuilt.Add(page);
            pagePool.Put(name, page);
            nextPrebuildFrame = Time.frameCount + PrebuildGapFrames;
            return;
        }
    }
}
