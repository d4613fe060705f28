/*
 * Writes the total once in Awake and the found count on each Show, then lets Update close the
 * bubble when its time is up. Collectable unlocks its beaker before it calls Show, so the count
 * already includes the new one.
 */
using System.Globalization;

namespace Quorvel.Game;

/// <summary>The tally that pops up when a beaker is found.</summary>
public sealed class CollectablePopup : Component
{
    /// <summary>
    /// Set in Awake, since Collectable reads it in Start.
    /// </summary>
    public static CollectablePopup? instance;

    public Text? collectibleCountText;
    public Text? collectibleMaxText;
    public float popupDuration = 2;

    private BubbleResizer bubbleResizer = null!;
    private float popupCloseTime;
    private bool isActive;

    public void Show()
    {
        Write(collectibleCountText, SaveLoadManager.Instance.GetNumberOfUnlockedCollectables());
        bubbleResizer.SetTextMeshSize(default);
        isActive = true;
        // A second Show while the bubble is open moves the closing time on.
        popupCloseTime = Time.RealNow + popupDuration;
    }

    protected override void Awake()
    {
        instance = this;
        bubbleResizer = Object.GetComponentInChildren<BubbleResizer>()!;
        Write(collectibleMaxText, (int)Collectables.COUNT);
    }

    protected override void Update()
    {
        if (!isActive || Time.RealNow <= popupCloseTime)
            return;

        isActive = false;
        bubbleResizer.HideBubble();
    }

    private static void Write(Text? label, int number)
    {
        if (label.IsLive())
            label.Content = number.ToString(CultureInfo.InvariantCulture);
    }
}
