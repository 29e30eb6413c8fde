/*
 * Creates 3000 sibling objects, removes a third, deactivates another third, and checks that the
 * rest keep their update order and sibling indexes. Each Counter writes its id into one shared
 * static list, which is cleared just before a measured frame so that it holds that frame alone.
 */
namespace Engine.Tests.Core;

/// <summary>Many objects coming and going: order kept, nothing lost, whatever the pattern of removals.</summary>
public class ChurnTests : EngineTestBase
{
    private sealed class Counter : MonoBehaviour
    {
        public static readonly List<int> Order = new();
        public int Id;
        protected override void Update() => Order.Add(Id);
    }

    [Fact]
    public void Siblings_destroyed_and_deactivated_in_bulk_leave_the_rest_in_order()
    {
        var root = new GameObject("root");
        var objects = new List<GameObject>();
        for (int i = 0; i < 3000; i++)
        {
            var go = new GameObject("o" + i);
            go.transform.SetParent(root.transform, false);
            go.AddComponent<Counter>().Id = i;
            objects.Add(go);
        }
        Host.Step();

        // Every third destroyed at the end of the frame, every third after that deactivated, some from the back.
        for (int i = 0; i < objects.Count; i += 3) EngineObject.Destroy(objects[i]);
        // Starts at 2998 and steps down by 3, so it hits the ids with remainder 1. The loop above
        // took remainder 0, which leaves remainder 2 running.
        for (int i = objects.Count - 2; i > 0; i -= 3) objects[i].SetActive(false);
        Host.Step();
        Counter.Order.Clear();
        Host.Step();

        var alive = Enumerable.Range(0, 3000).Where(i => i % 3 == 2).ToList();
        Assert.Equal(alive, Counter.Order);
        // The 1000 destroyed objects are gone from the parent, but the 1000 deactivated ones still
        // count as children, which is why "o1" comes first.
        Assert.Equal(2000, root.transform.childCount);
        Assert.All(Enumerable.Range(0, root.transform.childCount), i => Assert.Equal(i, root.transform.GetChild(i).GetSiblingIndex()));
        Assert.Equal("o1", root.transform.GetChild(0).name);

        objects[4].SetActive(true);
        Counter.Order.Clear();
        Host.Step();
        Assert.Contains(4, Counter.Order);
        Assert.True(Counter.Order.IndexOf(4) > Counter.Order.IndexOf(2), "a behaviour enabled again runs after those that stayed");
    }
}
