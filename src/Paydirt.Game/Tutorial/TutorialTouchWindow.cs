/*
 * Dims the screen around a square hole by fitting four images to its edges. SetSize lays them out
 * for a given hole, while ShowWindow and HideWindow fade them, each stopping the other's
 * unfinished tasks first.
 */
namespace Paydirt.Game.Tutorial;

/// <summary>Four dark rectangles around a square hole.</summary>
internal sealed class TutorialTouchWindow : Component
{
    public const float SideWidth = 3000;
    public const float CapHeight = 2000;

    private const float FadeTime = 0.3f;

    internal required RectTransform _center;
    internal required Image _left;
    internal required Image _right;
    internal required Image _top;
    internal required Image _bottom;

    private Image[] BlackImages => [_left, _right, _top, _bottom];

    public void SetSize(float size)
    {
        _center.Size = new Vector2(size);
        // For a hole of 200 the centre is at -1600, so an image 3000 wide ends at -100, the hole's
        // left edge.
        _left.RectTransform.AnchoredPosition = new Vector2(-(size + SideWidth) / 2, 0);
        _right.RectTransform.AnchoredPosition = new Vector2((size + SideWidth) / 2, 0);
        _top.RectTransform.AnchoredPosition = new Vector2(0, (size + CapHeight) / 2);
        _bottom.RectTransform.AnchoredPosition = new Vector2(0, -(size + CapHeight) / 2);
        _top.RectTransform.Size = _bottom.RectTransform.Size = new Vector2(size, CapHeight);
    }

    public void ShowWindow(float alpha)
    {
        // Without this, a Deactivate still pending from HideWindow would switch off the images
        // just shown.
        StopAllTasks();
        _center.Object.SetActive(true);
        foreach (var image in BlackImages)
        {
            image.Object.SetActive(true);
            StartTask(VeloLibrary.ChangeImageAlpha(image, alpha, FadeTime));
        }
    }

    public void HideWindow()
    {
        StopAllTasks();
        _center.Object.SetActive(false);
        foreach (var image in BlackImages)
        {
            StartTask(VeloLibrary.ChangeImageAlpha(image, 0, FadeTime));
            // Waits a little longer than the fade of 0.3 seconds, so the image does not vanish
            // halfway.
            StartTask(VeloLibrary.Deactivate(image.Object, 0.4f));
        }
    }
}
