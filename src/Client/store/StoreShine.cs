using Engine;

namespace Client.Store;

/// <summary>The shine behind a special good: a glow that turns slowly while it is shown.</summary>
public sealed class StoreShine : MonoBehaviour
{
    public float degreesPerSecond = 24;

    protected override void Update()
    {
        var angles = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(angles.x, angles.y, (angles.z + degreesPerSecond * Time.deltaTime) % 360);
    }
}
