/*
 * Runs the wheel from Update: it probes for a solid object around the player, opens the mask and
 * wheel when the stick is out, follows the stick, and lastly deals with overlap. The mask and the
 * wheel have separate flags, because inside an object the mask may be up without a wheel. A choice
 * repaints the background and materials at once through UpdateCamera, while UpdateObjects waits
 * for release or for the player to leave an object. The static colouredObjects list is what these
 * refreshes walk through.
 */
namespace Quorvel.Game;

/// <summary>
/// Sits on the player and turns the colour stick into a new background. While the stick is out, time slows, the mask
/// reveals hidden things and the background follows the stick; objects hide and show when it is let go.
/// </summary>
public sealed partial class ColourWheelTrigger : Component
{
    private const float OpenLength = 0.2f;
    private const float ReleaseLength = 0.9f;
    private const float StandingProbeRadius = 0.2f;
    private const float MovingProbeRadius = 0.4f;
    private const float IndicatorReach = 0.6f;

    /// <summary>
    /// Static, so it outlives a scene; OnSceneLoaded empties it.
    /// </summary>
    public static readonly List<ColourblendObject> colouredObjects = [];
    public static ColourWheelTrigger instance = null!;

    /// <summary>No colour can be chosen from inside a solid object on these layers.</summary>
    public LayerMask colouredObjectMask = new(1 << 15);
    public float deadZone = 0.5f;
    public bool isEnabled = true;

    private readonly List<Collider> probed = [];
    private PlayerNew? player;
    private inputTypes playerInput;
    private bool overlappingColourObject;
    private bool lastOverlappingColourObject;

    public enum inputTypes
    {
        Mouse,
        Gamepad,
        Keyboard,
    }

    public static bool IsMaskUp => instance.IsLive() && instance.maskActive;

    /// <summary>
    /// The slowed time scale of 0.06 still passes; a scale of exactly 0 does not. Later code in
    /// Update relies on this check for a live player.
    /// </summary>
    private bool CanBeUsed =>
        isEnabled
        && Time.Scale > 0
        && player.IsLive()
        && player is { isEnabled: true, isPaused: false, playerState: not PlayerNew.PlayerState.isDead };

    public void UpdateCamera(ZovColorNames colour)
    {
        CameraColour.Main.UpdateColour(colour);
        foreach (var camera in Camera.All)
            camera.Object.Send(nameof(CameraColour.UpdateColour), colour);
        // Refreshes the look alone. RefreshColours is left to UpdateObjects, so trying out colours
        // does not yet settle the objects.
        ForEachObject(static coloured => coloured.RefreshMaterialOrShader());
    }

    public void UpdateObjects() => ForEachObject(static coloured => coloured.RefreshColours());

    public void ShowAllColourblindSymbols() => ForEachObject(static coloured => coloured.ShowColourblindSymbol());

    public void HideAllColourblindSymbols() => ForEachObject(static coloured => coloured.HideColourblindSymbol());

    public void RemoveColourObjectFromList(ColourblendObject coloured) => colouredObjects.Remove(coloured);

    protected override void Awake()
    {
        // The first live trigger keeps the place, and a later one does not replace it. Update
        // claims it again if that instance has gone.
        if (!instance.IsLive())
            instance = this;
    }

    protected override void Start() => player = GameManager.LivePlayer;

    protected override void Update()
    {
        if (!instance.IsLive())
        {
            instance = this;
            Log.Info("ColourWheelTrigger Null!");
        }
        if (!CanBeUsed)
            return;

        // Probed first, since Open, ShowRefusal and HandleOverlap all read the result in this same
        // frame.
        overlappingColourObject = IsInsideColouredObject();
        var stick = Joystick.inputJoystickColor;
        if (stick.Length() > OpenLength)
            Open();
        ShowRefusal(stick.Length() > OpenLength);
        // Becomes Gamepad at the first Open, so before that the stick is not followed.
        if (playerInput == inputTypes.Gamepad)
            FollowStick(stick);
        HandleOverlap();
    }

    protected override void OnSceneLoaded()
    {
        colouredObjects.Clear();
        if (maskInst.IsLive())
            maskInst.Destroy();
        if (colourWheelInst.IsLive())
            colourWheelInst.Destroy();
        if (StickIndicatorInst.IsLive())
            StickIndicatorInst.Destroy();
        isEnabled = true;
        // The objects above are destroyed outright, without DestroyMask or DestroyWheel, so the
        // flags those would clear are reset here.
        maskActive = wheelActive = overlappingColourObject = lastOverlappingColourObject = wasRefused = false;
    }

    private static void ForEachObject(Action<ColourblendObject> action)
    {
        // Goes by index because an action may change the list, which would make a foreach throw.
        // If it removes the current entry, the next one is passed over.
        for (int i = 0; i < colouredObjects.Count; i++)
            action(colouredObjects[i]);
    }

    private bool IsInsideColouredObject()
    {
        // Climbing or falling doubles the probe's radius from 0.2 to 0.4.
        bool moving = player!.playerState is PlayerNew.PlayerState.isClimbing or PlayerNew.PlayerState.isFalling;
        foreach (
            var found in Physics.OverlapCircle(
                Transform.Position2D,
                moving ? MovingProbeRadius : StandingProbeRadius,
                colouredObjectMask,
                probed
            )
        )
            if (!found.IsTrigger || found.GetComponent<EdgeCollider>().IsLive())
                return true;
        return false;
    }

    /// <summary>
    /// Called on each frame that the stick is out, so both steps check whether their part is
    /// already up.
    /// </summary>
    private void Open()
    {
        playerInput = inputTypes.Gamepad;
        if (!maskActive)
            CreateMask();
        // The mask is raised even inside an object; the wheel alone is withheld.
        if (overlappingColourObject || wheelActive)
            return;

        StickIndicatorInst = StickIndicator.Instantiate(Transform.Position, parent: Transform);
        CreateWheel();
    }

    private void FollowStick(Vector2 stick)
    {
        if (wheelActive && stick.Length() > OpenLength)
        {
            SelectSlices(Vector2.Zero, stick, deadZone);
            if (StickIndicatorInst.IsLive())
                StickIndicatorInst.Transform.LocalPosition = (stick * IndicatorReach).WithZ(0);
        }
        // Release comes well before the stick is centred: at a length of 0.95 the mask stays, at
        // 0.85 it closes.
        if (!maskActive || stick.Length() > ReleaseLength)
            return;

        if (wheelActive)
        {
            // Refreshes the objects before DestroyMask settles each one by its isHidden.
            UpdateObjects();
            DestroyWheel();
        }
        DestroyMask();
    }

    /// <summary>Moving into a hidden object takes the choice back, so that it cannot close around the player.</summary>
    private void HandleOverlap()
    {
        // Leaves the mask up, so if the stick is still out once the player is clear, Open brings a
        // new wheel.
        if (overlappingColourObject && wheelActive)
        {
            UpdateCamera(wheelResetColour);
            DestroyWheel();
        }
        // True for the one frame in which the player gets clear, when the objects can catch up
        // with the background.
        if (lastOverlappingColourObject && !overlappingColourObject)
            UpdateObjects();
        lastOverlappingColourObject = overlappingColourObject;
    }
}
