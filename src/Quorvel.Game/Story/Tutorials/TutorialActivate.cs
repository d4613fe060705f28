namespace Quorvel.Game;

/// <summary>An area whose drawings fade in while the player stands in it, until the move they teach is learnt.</summary>
public sealed class TutorialActivate : Component
{
    public TutorialType tutorialType;

    /// <summary>A story flag that must be set first, if any.</summary>
    public EventTrigger requiredEvent;
    public bool onlyShowIfColourUnlocked;
    public ZovColorNames requiredColour;
    public BoundActionDisplay? boundActionDisplay;
    public SceneObject? disableObjectOnActivate;
    public bool inArea;
    public bool isEnabled = true;

    private Collider? collider;
    private float opacity;

    private bool RequirementsMet =>
        (requiredEvent == EventTrigger.None || SaveLoadManager.Instance.IsEventTriggered(requiredEvent))
        && (!onlyShowIfColourUnlocked || SaveLoadManager.Instance.IsColourUnlocked(requiredColour));

    protected override void Awake()
    {
        collider = GetComponent<Collider>();
        SetOpacity();
    }

    protected override void Start()
    {
        if (SaveLoadManager.Instance.IsTutorialComplete(tutorialType))
            CompleteTutorial();
    }

    protected override void Update()
    {
        isEnabled = RequirementsMet;
        if (collider.IsLive())
            collider.Enabled = isEnabled;
        opacity = Math.Clamp(opacity + (inArea ? Time.RealDelta : -Time.RealDelta), 0, 1);
    }

    // Late, so that a picture swapped in during this frame never shows at full strength.
    protected override void LateUpdate() => SetOpacity();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Object.IsPlayer())
            return;

        inArea = true;
        if (boundActionDisplay.IsLive())
            boundActionDisplay.Show();
        if (disableObjectOnActivate.IsLive())
            disableObjectOnActivate.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.IsPlayer())
            inArea = false;
    }

    public void CompleteTutorial()
    {
        if (!collider.IsLive())
            return;

        SaveLoadManager.Instance.CompleteTutorial(tutorialType);
        collider.Destroy();
        collider = null;
        inArea = false;
    }

    private void SetOpacity() => SetOpacity(Transform);

    // Walked afresh each time, since the button pictures change with the device.
    private void SetOpacity(Transform branch)
    {
        foreach (Component component in branch.Object.Components)
            if (component is Renderer renderer)
                renderer.SetOpacity(opacity);
        foreach (Transform child in branch.Children)
            SetOpacity(child);
    }
}
