namespace Quorvel.Game;

/// <summary>Moves the game camera: it follows the player inside the level's bounds, and zooms by moving along z.</summary>
[CallOrder(CallOrders.Camera)]
public sealed partial class CameraControls : Component
{
    private const string TargetName = "Target";
    private const string TargetInnerName = "TargetInner";
    private const float InstantZoomSeconds = 0.1f;

    /// <summary>An object whose collider's box limits the picture.</summary>
    public SceneObject cameraBounds = null!;

    /// <summary>Rides on the player and carries the look-ahead.</summary>
    public SceneObject target = null!;

    /// <summary>While set, the camera sits on this and does nothing else.</summary>
    public Transform? cameraHijack;
    public float yOffset = 0.5f;
    public float targetZ;
    public bool panning;
    public bool triggerActivatedOnStart;

    /// <summary>Rides on the target and carries the offset that a camera zone asks for.</summary>
    private SceneObject targetInner = null!;
    private PlayerNew? player;
    private Bounds bounds;
    private CameraPointOfInterest[] pointsOfInterest = [];
    private float startTargetZ;
    private float triggerOffsetX;
    private float triggerOffsetY;
    private float triggerZoom;
    private float speedOffset = 0.5f;
    private bool awake;
    private bool paused;

    /// <summary>The controller of the game camera.</summary>
    public static CameraControls Main => CameraMain.Camera.Require<CameraControls>();

    public void SetOffsetX(float offsetX, float speed) => (triggerOffsetX, speedOffset) = (offsetX, speed);

    public void SetOffsetY(float offsetY, float speed) => (triggerOffsetY, speedOffset) = (offsetY, speed);

    /// <param name="zoom">The z to ease to; 0 leaves the depth alone.</param>
    public void SetZoom(float zoom, float speed)
    {
        if (Time.SinceSceneLoad < InstantZoomSeconds)
            targetZ = Transform.Position.Z;
        (triggerZoom, speedOffset) = (zoom, speed);
    }

    public void ResetTriggerValues() => (triggerOffsetX, triggerOffsetY, triggerZoom) = (0, 0, startTargetZ);

    protected override void Awake()
    {
        awake = true;
        targetZ = startTargetZ = Transform.Position.Z;
    }

    protected override void Start()
    {
        player = GameManager.LivePlayer;
        TakeBounds();
        if (player.IsLive())
            AttachTo(player);
        StopAllRoutines();
        pointsOfInterest = [.. Scenes.FindAll<CameraPointOfInterest>()];
    }

    protected override void Update()
    {
        if (MenuPanel.IsPaused == paused)
            return;

        paused = !paused;
        if (paused)
            Tween.Pause(Object.Parent!);
        else
            Tween.Resume(Object.Parent!);
    }

    protected override void OnDestroy()
    {
        if (panningTarget.IsLive())
            panningTarget.Destroy();
    }

    private static SceneObject ChildOf(SceneObject parent, string name)
    {
        if (parent.FindChild(name) is { } existing)
            return existing;

        var made = SceneObject.Create(name);
        made.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return made;
    }

    private void TakeBounds()
    {
        cameraBounds.Transform.SetParent(null);
        var box = cameraBounds.Require<Collider>();
        bounds = box.Bounds;
        box.Enabled = false;
    }

    private void AttachTo(PlayerNew followed)
    {
        target = ChildOf(followed.Object, TargetName);
        targetInner = ChildOf(target, TargetInnerName);
        if (panning)
            return;

        target.Transform.Position = followed.Transform.Position + new Vector3(0, yOffset, 0);
        Transform.Position2D = targetInner.Transform.Position2D;
    }
}
