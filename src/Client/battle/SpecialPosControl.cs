using Engine;

namespace Client.Battle;

/// <summary>
/// One board place's own spots, kept with its player panel: the four home slots of the yard (slot n-1 belongs to
/// plane n) and the home-column cells in travel order, the last one the finish. The objects themselves stand on
/// the board, in the frame the ring cells and the plane layers share.
/// </summary>
public class SpecialPosControl : MonoBehaviour
{
    public List<GameObject> idelPos = new();
    public List<GameObject> SpecialPos = new();
}
