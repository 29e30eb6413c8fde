using System.Globalization;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// An emoji in flight: from the sender's head to the target's in 0.75 s, then ten hops there over 5 s. Several
/// can fly at once; the match page reuses the ones that landed.
/// </summary>
public class FaceUnit : MonoBehaviour
{
    public const float FlyTime = 0.75f;
    public const float HopTime = 5f;
    public const int Hops = 10;
    /// <summary>How high a hop rises, in canvas units.</summary>
    public const float HopHeight = 36f;

    public Image faceImage = null!;
    public bool IsMoving;

    private Sequence? _flight;

    public void MoveFace(int faceID, Transform beginTrans, Transform endTrains)
    {
        IsMoving = true;
        faceImage.sprite = PlayerInfoPanel.Sprite("e" + faceID.ToString(CultureInfo.InvariantCulture));
        faceImage.gameObject.SetActive(true);
        var from = beginTrans.position;
        var to = endTrains.position;
        transform.position = new Vector3(from.x, from.y, 0);
        transform.localScale = Vector3.one;
        _flight?.Kill();
        var end = new Vector3(to.x, to.y, 0);
        // Hop heights are canvas units, so they are scaled like the canvas.
        var hop = HopHeight * (transform.parent is { } p ? p.lossyScale.y : 1f);
        var seq = Tweens.Sequence().SetTarget(this)
            .Append(transform.TweenMove(end, FlyTime).SetEase(Ease.OutQuad));
        for (int i = 0; i < Hops; i++)
        {
            float step = HopTime / Hops;
            seq.Append(transform.TweenMove(end + new Vector3(0, hop, 0), step / 2).SetEase(Ease.OutQuad));
            seq.Append(transform.TweenMove(end, step / 2).SetEase(Ease.InQuad));
        }
        seq.OnComplete(() =>
        {
            _flight = null;
            faceImage.gameObject.SetActive(false);
            IsMoving = false;
        });
        _flight = seq;
        Debug.Log("Move b : " + from + "  e :" + to);
    }

    protected override void OnDestroy() => _flight?.Kill();
}
