/*
 * Creates the object's colour-blind symbol and keeps its picture, background plate and visibility
 * in step with the colour. Start calls SetUpSymbol, which also finds the plate, and later
 * refreshes update both through RefreshSymbol. HideObject fades the symbol through FadeOutSymbol,
 * while the enable and disable methods go through the virtual show and hide methods.
 */
namespace Quorvel.Game;

public partial class ColourblendObject
{
    private const string SymbolBackgroundName = "ColourblindSymbolBg";

    public SceneObject? colourblindSymbol;
    public bool hasColourblindSymbol = true;

    /// <summary>The symbol goes when the object hides.</summary>
    public bool hideColourblindSymbol = true;

    /// <summary>The symbol goes at once instead of fading.</summary>
    public bool dontFadeOutSymbol;
    public bool colourBlindSymbolBgEnabled = true;
    public Transform? colourBlindSymbolPosition;
    public Vector2 symbolScale = Vector2.One;
    public string symbolSortingLayer = "";

    /// <summary>
    /// Blocks only showing; unlike a cleared colourBlindSymbolEnabled, it does not stop
    /// RefreshSymbol.
    /// </summary>
    protected bool disableSymbol;

    private SpriteRenderer? colourBlindSymbolBg;
    private bool colourBlindSymbolEnabled = true;

    /// <summary>
    /// Needs a palette template for the colour. The symbol is created even when the option is off,
    /// so there is something to activate later.
    /// </summary>
    public virtual void CreateColourblindSymbol()
    {
        colourblindSymbol = ZovColour
            .ColourSymbol(colour)!
            .Instantiate((colourBlindSymbolPosition ?? Transform).Position);
        // A scale of one means that the template keeps its own.
        if (symbolScale != Vector2.One)
            colourblindSymbol.Transform.LocalScale = symbolScale.WithZ(0);
        colourblindSymbol.Transform.SetParent(Transform);

        var sprite = colourblindSymbol.Require<SpriteRenderer>();
        // The first refresh comes shortly after Start, so a symbol that matches the background
        // must already be transparent.
        if (MatchesBackground)
            sprite.Alpha = 0;
        if (symbolSortingLayer != "")
            sprite.SortingLayer = symbolSortingLayer;
        colourblindSymbol.SetActive(SaveLoadManager.Instance.ShowsColourblindSymbols);
    }

    public virtual void ShowColourblindSymbol()
    {
        // Light grey is what ApplyGreyOutRule gives a locked colour, and its palette entry has no
        // symbol of its own.
        if (
            SaveLoadManager.Instance.ShowsColourblindSymbols
            && colourblindSymbol.IsLive()
            && colour != ZovColorNames.LightGrey
            && !disableSymbol
            && colourBlindSymbolEnabled
        )
        {
            // Switching the option on passes over whatever is hidden at that moment.
            colourblindSymbol.SetActive(true);
            colourblindSymbol.Require<FadeSprite>().FadeIn();
        }
    }

    /// <summary>
    /// HideObject calls FadeOutSymbol directly, so an override of this method does not run when the
    /// object hides.
    /// </summary>
    public virtual void HideColourblindSymbol() => FadeOutSymbol();

    public virtual void DisableColourblindSymbol()
    {
        colourBlindSymbolEnabled = false;
        HideColourblindSymbol();
    }

    public virtual void EnableColourblindSymbol()
    {
        colourBlindSymbolEnabled = true;
        ShowColourblindSymbol();
    }

    /// <summary>
    /// Without creation, a symbol that was already assigned is still used and searched for its
    /// plate.
    /// </summary>
    private void SetUpSymbol()
    {
        if (hasColourblindSymbol)
            CreateColourblindSymbol();
        colourBlindSymbolBg = colourblindSymbol.IsLive()
            ? colourblindSymbol.FindChild(SymbolBackgroundName)?.GetComponent<SpriteRenderer>()
            : null;
    }

    private void FadeOutSymbol()
    {
        if (!SaveLoadManager.Instance.ShowsColourblindSymbols || !colourblindSymbol.IsLive())
            return;

        if (dontFadeOutSymbol)
            colourblindSymbol.Require<SpriteRenderer>().Alpha = 0;
        else
            colourblindSymbol.Require<FadeSprite>().FadeOut();
    }

    private void RefreshSymbol()
    {
        if (!colourblindSymbol.IsLive() || !colourBlindSymbolEnabled)
            return;

        // Only the picture is copied from the template, so the live symbol keeps its position,
        // scale and fade.
        colourblindSymbol.Require<SpriteRenderer>().Sprite = ZovColour
            .ColourSymbol(colour)!
            .Prototype.Require<SpriteRenderer>()
            .Sprite;
        if (!colourBlindSymbolBg.IsLive())
            return;
        // The plate keeps its current alpha, so recolouring does not undo a fade. Switching it off
        // has to come after ApplyGreyOutRule, which may have enabled it earlier in the same
        // refresh.
        if (colourBlindSymbolBgEnabled)
            colourBlindSymbolBg.Colour = ZovColour.ZovColourValue(colour) with { A = colourBlindSymbolBg.Alpha };
        else
            colourBlindSymbolBg.Enabled = false;
    }
}
