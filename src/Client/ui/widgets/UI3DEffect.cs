using Engine;
using Engine.UI;

namespace Client.UI.Widgets;

/// <summary>
/// Shows an effect template inside this rect. The window has no render-to-texture camera, so the effect's copy
/// stands under an "UIEffectCamera" object stretched over the rect and clipped to it, drawn over the image that
/// would have shown the camera's picture (kept, clear, the rect's size).
/// </summary>
public class UI3DEffect : MonoBehaviour
{
    public GameObject? effectPrefab;

    public GameObject? effectGO;
    public Texture2D? renderTexture;
    public GameObject? rtCamera;
    public RawImage? rawImage;

    protected override void Awake()
    {
        rawImage ??= GetComponent<RawImage>() ?? gameObject.AddComponent<RawImage>();
        rawImage.raycastTarget = false;
    }

    protected override void OnEnable()
    {
        var image = rawImage!;
        if (effectPrefab is null)
        {
            image.texture = null;
            Debug.LogError("EffectPrefab can't be null");
            return;
        }
        var rect = ((RectTransform)transform).rect;
        effectGO = Instantiate(effectPrefab);
        rtCamera = new GameObject("UIEffectCamera");
        var cam = rtCamera.AddComponent<RectMask2D>().rectTransform;
        cam.SetParent(transform, false);
        cam.anchorMin = Vector2.zero;
        cam.anchorMax = Vector2.one;
        cam.sizeDelta = Vector2.zero;
        cam.anchoredPosition = Vector2.zero;
        renderTexture = new Texture2D(Math.Max(1, (int)rect.width), Math.Max(1, (int)rect.height)) { name = "UIEffectTexture" };
        effectGO.transform.SetParent(cam, false);
        image.enabled = true;
        image.texture = renderTexture;
    }

    protected override void OnDisable()
    {
        if (effectGO) Destroy(effectGO);
        if (rtCamera) Destroy(rtCamera);
        effectGO = null;
        rtCamera = null;
        renderTexture = null;
        if (rawImage) rawImage!.enabled = false;
    }
}
