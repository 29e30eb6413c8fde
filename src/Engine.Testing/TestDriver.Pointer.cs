using Engine.UI;

namespace Engine.Testing;

public sealed partial class TestDriver
{
    /// <summary>
    /// Clicks the centre of an object through hit-testing. Fails when the object is inactive, or when what lies
    /// on top at that point would not pass the click to it (naming what covers it).
    /// </summary>
    public void Click(string path)
    {
        var go = Find(path);
        var at = EnsureReachable(go, path, static g => ExecuteEvents.GetEventHandler<IPointerClickHandler>(g));
        ClickAt(at);
    }

    /// <summary>Presses and releases at a canvas point.</summary>
    public void ClickAt(Vector2 at)
    {
        var input = Host.Input;
        input.QueuePointerMove(at);
        input.QueuePointerDown(at);
        input.QueuePointerUp(at);
        Step(FramesPerAction);
    }

    /// <summary>Presses at the object's centre, moves by <paramref name="delta"/> in steps, and releases.</summary>
    public void Drag(string path, Vector2 delta, int steps = 8)
    {
        var go = Find(path);
        var from = EnsureReachable(go, path, static g => ExecuteEvents.GetEventHandler<IDragHandler>(g)
            ?? ExecuteEvents.GetEventHandler<IPointerDownHandler>(g));
        DragAt(from, delta, steps);
    }

    /// <summary>A drag from a canvas point, one frame per step, released at the end.</summary>
    public void DragAt(Vector2 from, Vector2 delta, int steps = 8)
    {
        var input = Host.Input;
        input.QueuePointerMove(from);
        input.QueuePointerDown(from);
        Step();
        steps = Math.Max(1, steps);
        for (int i = 1; i <= steps; i++)
        {
            input.QueuePointerMove(from + delta * (i / (float)steps));
            Step();
        }
        input.QueuePointerUp(from + delta);
        Step(FramesPerAction);
    }

    /// <summary>Turns the scroll wheel over the object (positive y scrolls toward the top).</summary>
    public void Scroll(string path, Vector2 delta)
    {
        var go = Find(path);
        var at = EnsureReachable(go, path, static g => ExecuteEvents.GetEventHandler<IScrollHandler>(g));
        Host.Input.QueuePointerMove(at);
        Host.Input.QueueScroll(at, delta);
        Step(FramesPerAction);
    }

    /// <summary>Sets a slider by pressing its track where that value lies.</summary>
    public void SetSlider(string path, float value)
    {
        var slider = Find<Slider>(path);
        var area = (slider.handleRect?.parent ?? slider.fillRect?.parent) as RectTransform
            ?? throw new TestDriverException($"Slider '{path}' has neither a handle nor a fill rect.");
        float n = Mathf.Approximately(slider.minValue, slider.maxValue) ? 0 : Mathf.InverseLerp(slider.minValue, slider.maxValue, value);
        bool horizontal = slider.direction is Slider.Direction.LeftToRight or Slider.Direction.RightToLeft;
        bool reverse = slider.direction is Slider.Direction.RightToLeft or Slider.Direction.TopToBottom;
        if (reverse) n = 1 - n;
        var r = area.rect;
        var local = horizontal ? new Vector2(r.xMin + r.width * n, r.center.y) : new Vector2(r.center.x, r.yMin + r.height * n);
        var at = UI.LocalToCanvas(area).MultiplyPoint(local);
        EnsureHits(slider.gameObject, path, at, static g => ExecuteEvents.GetEventHandler<IPointerDownHandler>(g));
        // Press on the track (not on the handle, which would only grab it).
        var input = Host.Input;
        input.QueuePointerMove(at);
        input.QueuePointerDown(at);
        input.QueuePointerUp(at);
        Step(FramesPerAction);
    }

    /// <summary>The centre of the object, after checking that the pointer would reach it there.</summary>
    private Vector2 EnsureReachable(GameObject go, string path, Func<GameObject, GameObject?> handlerOf)
    {
        if (!go.activeInHierarchy) throw new TestDriverException($"Cannot reach '{path}': it is not active.");
        if (UI.Layout.DirtyCount > 0) UI.Layout.RebuildDirty();
        var at = CenterOf(go);
        EnsureHits(go, path, at, handlerOf);
        return at;
    }

    private void EnsureHits(GameObject go, string path, Vector2 at, Func<GameObject, GameObject?> handlerOf)
    {
        var wanted = handlerOf(go) ?? go;
        var hit = UI.Raycast(at);
        if (hit is null)
            throw new TestDriverException($"Cannot reach '{path}' at ({at.x:0}, {at.y:0}): nothing there takes the pointer (no raycast target).");
        var got = handlerOf(hit.gameObject);
        if (ReferenceEquals(got, wanted)) return;
        bool inside = hit.transform.IsChildOf(go.transform);
        string what = inside ? $"its child '{hit.transform.GetPath()}', which passes the event to '{got?.transform.GetPath() ?? "nothing"}'"
            : $"it is covered by '{hit.transform.GetPath()}'";
        throw new TestDriverException($"Cannot reach '{path}' at ({at.x:0}, {at.y:0}): {what}.");
    }
}
