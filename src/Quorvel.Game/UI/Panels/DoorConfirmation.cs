/*
 * Holds the player still at a door until the question is answered. OpenAt stores the door's world
 * position, and Update projects it again each frame while the bubble is open, so the bubble
 * follows the camera. Confirm and Cancel both end in Close, which gives the player control again.
 * Start must have run before OpenAt, because it finds the sizer, canvas and buttons used there.
 */
namespace Quorvel.Game;

/// <summary>The bubble above a door that asks before the player goes through. Its anchors belong at the canvas's lower left.</summary>
public sealed class DoorConfirmation : Component
{
    public static DoorConfirmation? instance;

    public bool isOpen;
    public Selectable? initialSelection;

    private Vector3 doorPosition;
    private BubbleResizer bubbleSizer = null!;
    private CanvasScaler canvasScaler = null!;
    private RectTransform canvasRect = null!;
    private RectTransform cachedRect = null!;
    private Selectable[] selectables = [];

    public void OpenAt(Vector3 position)
    {
        doorPosition = position;
        GameManager.LivePlayer?.DisablePlayer(true);
        GameManager.LivePlayer?.PausePlayer(true);
        SetOpen(true);
        UpdatePosition();
        bubbleSizer.SetTextMeshSize(default);
        SelectFirstButton();
    }

    public void Confirm()
    {
        if (!isOpen)
            return;

        // Closing comes first, so the player is enabled again before being sent through the door.
        Close();
        GameManager.LivePlayer?.EnterDoor();
    }

    public void Cancel()
    {
        if (isOpen)
            Close();
    }

    public void Close()
    {
        SetOpen(false);
        GameManager.instance.SetCursor(false);
        GameManager.LivePlayer?.DisablePlayer(false);
        GameManager.LivePlayer?.UnpausePlayerDelay();
        bubbleSizer.HideBubble();
    }

    public void UpdatePosition()
    {
        var canvas = canvasRect.Rect.Size;
        // The viewport runs from 0 to 1, so (0.5, 0.25) on a 1920 x 1080 canvas becomes (960,
        // 270).
        var aboveDoor = CameraMain.Camera.WorldToViewport(doorPosition + Vector3.UnitY).XY() * canvas;

        // A door at the edge of the picture must not push the buttons out of reach.
        var bubble = bubbleSizer.GetComponent<RectTransform>()?.Rect ?? default;
        // With a bubble reaching 100 to either side of its pivot, x stays between 100 and 1820 on
        // a canvas 1920 wide.
        cachedRect.AnchoredPosition = Vector2.Clamp(aboveDoor, -bubble.Min, canvas - bubble.Max);
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        bubbleSizer = Object.GetComponentInChildren<BubbleResizer>()!;
        canvasScaler = Object.GetComponentInParents<CanvasScaler>()!;
        canvasRect = canvasScaler.Require<RectTransform>();
        cachedRect = Require<RectTransform>();
        selectables = [.. Object.GetComponentsInChildren<Selectable>()];
        SetOpen(false);
    }

    protected override void Update()
    {
        if (isOpen)
            UpdatePosition();
    }

    private void SetOpen(bool open)
    {
        isOpen = open;
        foreach (var selectable in selectables)
            selectable.Interactable = true;
    }

    private void SelectFirstButton()
    {
        // Without an assigned button the first one found is used, and kept for later openings.
        if (!initialSelection.IsLive())
            initialSelection = selectables.FirstOrDefault();
        if (!initialSelection.IsLive())
            return;

        initialSelection.Select();
        if (!Cursor.Visible)
            MoveableMouse.MoveToRectCentre(initialSelection.RectTransform, canvasScaler);
    }
}
