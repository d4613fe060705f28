namespace Quorvel.Game;

/// <summary>
/// The game's one trick: an object that hides while the background has its colour, and shows against any other.
/// Hiding moves it to a layer that nothing collides with.
/// </summary>
public partial class ColourblendObject : Component
{
    public const string ShownLayer = "ColouredObjects";
    public const string HiddenLayer = "ColouredObjectsHidden";
    private const float FirstRefreshDelay = 0.01f;

    public ZovColorNames colour;
    public bool isOnScreen;
    public bool isHidden;

    /// <summary>Showing and hiding leave the layer alone.</summary>
    public bool backgroundObject;

    /// <summary>Never greys out, and keeps a colour that it is given in play.</summary>
    public bool dontGoGrey;
    public bool makeGreyIfColourLocked;

    /// <summary>Ignores the wheel while off screen, and catches up on coming into view.</summary>
    public bool dontUpdateOffscreen;

    /// <summary>Renderers on other objects that are part of this one.</summary>
    public Renderer[] renderers = [];

    /// <summary>Its object is active only while this one shows.</summary>
    public Collider? particleCollider;

    private readonly List<SpriteRenderer> spriteRenderers = [];
    private readonly List<MeshRenderer> meshRenderers = [];
    private readonly List<ParticleEmitter> particleSystemRenderers = [];
    private ZovColorNames colourDefault;
    private bool hasStarted;

    protected bool MatchesBackground => colour == CameraColour.Main.colour;

    /// <summary>Brings tint, visibility, symbol and look into line with the background.</summary>
    public virtual void RefreshColours()
    {
        if ((dontUpdateOffscreen && !isOnScreen) || isDissolving || !hasStarted)
            return;

        if (!dontGoGrey)
            ApplyGreyOutRule();
        Tint(ZovColour.ZovColourValue(colour));
        if (!MatchesBackground)
            ShowObject();
        else if (!ColourWheelTrigger.IsMaskUp)
            HideObject();
        RefreshSymbol();
        RefreshMaterialOrShader();
    }

    public virtual void ShowObject()
    {
        MakeVisible();
        isHidden = false;
        if (!backgroundObject)
        {
            CollectOverlappingBodies();
            Object.Layer = Layers.Named(ShownLayer);
        }
        LetOverlappingBodiesThrough();
        if (particleCollider.IsLive())
            particleCollider.Object.SetActive(true);
    }

    public virtual void HideObject()
    {
        dissolveColor = Invisible;
        MakeInvisible();
        isHidden = true;
        if (!backgroundObject)
            Object.Layer = Layers.Named(HiddenLayer);
        if (hideColourblindSymbol)
            FadeOutSymbol();
        if (particleCollider.IsLive())
            particleCollider.Object.SetActive(false);
    }

    protected override void Awake()
    {
        if (isHidden && colourblindSymbol.IsLive())
            colourblindSymbol.GetComponent<FadeSprite>()?.SetInvisible();
    }

    protected override void Start()
    {
        hasStarted = true;
        ColourWheelTrigger.colouredObjects.Add(this);
        colourDefault = colour;
        GatherRenderers(Object);
        foreach (var part in renderers)
            GatherRenderers(part.Object);
        SetUpBody();
        isOnScreen |= GetComponent<SpriteRenderer>()?.IsVisible == true;
        SetUpDissolve();
        SetUpSymbol();
        CallLater(nameof(RefreshColours), FirstRefreshDelay);
    }

    protected override void OnBecameVisible()
    {
        if (isOnScreen)
            return;

        isOnScreen = true;
        RefreshColours();
    }

    protected override void OnBecameInvisible() => isOnScreen = false;

    protected override void OnDestroy() => ColourWheelTrigger.colouredObjects.Remove(this);

    private void GatherRenderers(SceneObject part)
    {
        if (part.GetComponent<SpriteRenderer>() is { } sprite)
            spriteRenderers.Add(sprite);
        if (part.GetComponent<MeshRenderer>() is { } mesh)
            meshRenderers.Add(mesh);
        if (part.GetComponent<ParticleEmitter>() is { } particles)
            particleSystemRenderers.Add(particles);
    }

    /// <summary>Until the first colour is found there is no wheel, so nothing counts as unlocked.</summary>
    private void ApplyGreyOutRule()
    {
        var save = SaveLoadManager.Instance;
        bool hasWheel = save.IsColourUnlocked(ZovColorNames.Aqua);
        bool isGrey = makeGreyIfColourLocked && !(hasWheel && save.IsColourUnlocked(colourDefault));
        colour = isGrey ? ZovColorNames.LightGrey : colourDefault;
        if (colourBlindSymbolBg.IsLive())
            colourBlindSymbolBg.Enabled = hasWheel && !isGrey;
    }

    private void Tint(Rgba tint)
    {
        foreach (var sprite in spriteRenderers)
            sprite.Colour = tint;
        foreach (var mesh in meshRenderers)
            mesh.Material.Colour = tint;
        foreach (var particles in particleSystemRenderers)
            particles.StartColour = tint;
    }
}
