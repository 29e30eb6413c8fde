using Engine;

namespace Client.Core;

/// <summary>An empty component that only hosts free frame routines.</summary>
public class CoroutineProvider : MonoBehaviour
{
}
