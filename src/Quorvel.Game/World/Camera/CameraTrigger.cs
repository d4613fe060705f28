namespace Quorvel.Game;

/// <summary>A zone that reframes the camera, by offset and depth, while the player is in it.</summary>
public sealed class CameraTrigger : Component
{
    public float offsetX,
        offsetY;

    /// <summary>For a player who enters above the zone's position, or not; 0 falls back on the plain offset.</summary>
    public float aboveOffsetX,
        aboveOffsetY,
        belowOffsetX,
        belowOffsetY;

    /// <summary>The camera's z to ease to; 0 leaves it alone.</summary>
    public float zoom;
    public float speed = 0.5f;
    public bool resetOnTriggerExit = true;
    public CameraTrigger[] triggersToDestroyOnActivate = [];
    public LayerMask layers;

    private CameraControls cameraControls = null!;
    private bool destroyedTriggers;

    protected override void Start() => cameraControls = CameraControls.Main;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!layers.Contains(other.Object))
            return;

        DestroyOtherTriggers();
        bool isAbove = other.Transform.Position.Y > Transform.Position.Y;
        var (x, y) = isAbove ? (aboveOffsetX, aboveOffsetY) : (belowOffsetX, belowOffsetY);
        cameraControls.SetOffsetX(x != 0 ? x : offsetX, speed);
        cameraControls.SetOffsetY(y != 0 ? y : offsetY, speed);
        cameraControls.SetZoom(zoom, speed);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (resetOnTriggerExit && layers.Contains(other.Object))
            cameraControls.ResetTriggerValues();
    }

    private void DestroyOtherTriggers()
    {
        if (destroyedTriggers)
            return;

        destroyedTriggers = true;
        foreach (var trigger in triggersToDestroyOnActivate)
        {
            if (trigger.IsLive())
                trigger.Object.Destroy();
        }
    }
}
