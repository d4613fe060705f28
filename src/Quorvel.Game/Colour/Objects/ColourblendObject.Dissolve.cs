namespace Quorvel.Game;

public partial class ColourblendObject
{
    private const float DissolveSeconds = 0.5f;
    private const float DissolveOutDelay = 0.3f;

    private static readonly Rgba Invisible = new(1, 1, 1, 0);
    private static readonly ShaderName dissolveAmountID = "_DissolveAmount";
    private static readonly ShaderName dissolveColorID = "_DissolveColor";
    private static readonly ShaderName minUID = "_MinU";
    private static readonly ShaderName minVID = "_MinV";
    private static readonly ShaderName USizeID = "_USize";
    private static readonly ShaderName VSizeID = "_VSize";

    public bool canDissolve;

    /// <summary>Switched off at once while the object is hidden.</summary>
    public Renderer[] renderersToHideShow = [];

    /// <summary>The colour at start, or the one that a repaint aims at.</summary>
    protected ZovColorNames dissolveZovColor;
    protected Rgba dissolveColor = Invisible;

    /// <summary>0 is whole, and 1 entirely turned into the dissolve colour.</summary>
    protected float dissolveAmount;

    [Authored]
    private float dissolveScale = 1;
    private Vector2[] spriteMinUV = [];
    private Vector2[] spriteUVSize = [];

    /// <summary>A repaint is running, and refreshes wait for its end.</summary>
    private bool isDissolving;

    private Action<float> DissolveStep => field ??= UpdateDissolve;

    private bool IsRepaintIntoBackground =>
        dissolveZovColor == CameraColour.Main.colour && !ColourWheelTrigger.IsMaskUp;

    /// <summary>On real time, so that the mask reveals hidden things at full speed while the game is slowed.</summary>
    public virtual void MakeVisible() => DissolveTo(0, new(DissolveSeconds, Ease.OutQuad) { RealTime = true });

    public virtual void MakeInvisible() =>
        DissolveTo(1, new(DissolveSeconds, Ease.Linear) { Delay = DissolveOutDelay });

    public void DissolveToNewColor(ZovColorNames newColour, float time)
    {
        dissolveZovColor = newColour;
        isDissolving = true;
        dissolveAmount = 0;
        dissolveColor = ZovColour.ZovColourValue(newColour);
        ApplyDissolveValues();
        Tween.Value(Object, 0, 1, DissolveStep, new(time, Ease.Linear) { OnComplete = SwapToDissolveColor });
    }

    private void SetUpDissolve()
    {
        spriteMinUV = new Vector2[spriteRenderers.Count];
        spriteUVSize = new Vector2[spriteRenderers.Count];
        for (int i = 0; i < spriteRenderers.Count; i++)
            if (spriteRenderers[i].Sprite is { } sprite)
                (spriteMinUV[i], spriteUVSize[i]) = SquareNoiseArea(sprite);
        if (!canDissolve)
            return;

        dissolveZovColor = colour;
        dissolveColor = ZovColour.ZovColourValue(colour);
        ShareDissolveTexture();
        ApplyDissolveValues();
    }

    /// <summary>The noise repeats along a sprite's longer side, so that its grain is never stretched.</summary>
    private (Vector2 Min, Vector2 Size) SquareNoiseArea(Sprite sprite)
    {
        var textureSize = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        float side = dissolveScale * MathF.Min(sprite.Rect.Width, sprite.Rect.Height);
        return (sprite.Rect.Min / textureSize, new Vector2(side) / textureSize);
    }

    private void DissolveTo(float amount, TweenOptions options)
    {
        foreach (var part in renderersToHideShow)
            part.Enabled = amount == 0;
        if (!canDissolve)
            return;

        Tween.Stop(Object);
        Tween.Value(Object, dissolveAmount, amount, DissolveStep, options);
    }

    private void UpdateDissolve(float amount)
    {
        // Showing and hiding set the layer themselves; a step only takes a repaint into the background out of reach.
        // While the wheel is out the background is a preview, and what shows must stay solid under the player.
        if (isDissolving ? IsRepaintIntoBackground : isHidden && !backgroundObject)
            Object.Layer = Layers.Named(HiddenLayer);
        dissolveAmount = amount;
        ApplyDissolveValues();
    }

    private void SwapToDissolveColor()
    {
        isDissolving = false;
        dissolveColor = dissolveColor with { A = 0 };
        dissolveAmount = 0;
        colour = dissolveZovColor;
        ApplyDissolveValues();
        RefreshColours();
    }

    private void ApplyDissolveValues()
    {
        for (int i = 0; i < spriteRenderers.Count; i++)
        {
            var materialProperties = spriteRenderers[i].Values;
            materialProperties.SetFloat(minUID, spriteMinUV[i].X);
            materialProperties.SetFloat(minVID, spriteMinUV[i].Y);
            materialProperties.SetFloat(USizeID, spriteUVSize[i].X);
            materialProperties.SetFloat(VSizeID, spriteUVSize[i].Y);
            WriteProgress(materialProperties);
        }
        foreach (var mesh in meshRenderers)
            WriteProgress(mesh.Values);
    }

    private void WriteProgress(ShaderValues materialProperties)
    {
        materialProperties.SetFloat(dissolveAmountID, dissolveAmount);
        materialProperties.SetColour(dissolveColorID, dissolveColor);
    }
}
