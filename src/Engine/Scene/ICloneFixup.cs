namespace Engine;

/// <summary>
/// A component that must repair its copied fields after <see cref="EngineObject.Instantiate(GameObject, Transform?)"/>:
/// the copy shares every reference field with the original, which is wrong for caches and owned objects.
/// Called, parents first, after all fields of the copy are set and before it wakes.
/// </summary>
internal interface ICloneFixup
{
    void OnCloned(Component original);
}
