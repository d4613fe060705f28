/*
 * Gives its object one PatternHighlight per entry in enumPatterns and drives them as a group.
 * Start fills the dictionary, builds the effects from it and then applies the saved option. After
 * that, enabling or disabling this component switches the effects with it, and each pre-render
 * shifts their tiling.
 */
namespace Quorvel.Game;

/// <summary>Lays a pattern of its own over each playable colour in its camera's picture, fixed to the world.</summary>
public sealed class ColourblindMode : Component
{
    /// <summary>Shown while the colour-blind option is on; without it, while this is enabled.</summary>
    public bool followOption = true;

    public Texture? patternLime,
        patternGreen,
        patternAqua,
        patternBlue,
        patternNavy,
        patternPurple,
        patternPink,
        patternRed,
        patternOrange,
        patternYellow;
    public float rgbRange = 0.5f;
    public float hueRange = 0.5f;
    public float edgeSharpness = 1;
    public float strength = 0.5f;

    private Dictionary<ZovColorNames, Texture?> enumPatterns = [];
    private PatternHighlight[] patternComponents = [];

    protected override void Start()
    {
        enumPatterns = new()
        {
            [ZovColorNames.Lime] = patternLime,
            [ZovColorNames.Aqua] = patternAqua,
            [ZovColorNames.Blue] = patternBlue,
            [ZovColorNames.Purple] = patternPurple,
            [ZovColorNames.Pink] = patternPink,
            [ZovColorNames.Red] = patternRed,
            [ZovColorNames.Orange] = patternOrange,
            [ZovColorNames.Yellow] = patternYellow,
        };
        // The effects must exist before ApplyOption switches them. Until then the array is empty
        // and EnablePatterns has nothing to act on.
        patternComponents = createPatternComponents();
        ApplyOption();
    }

    public void ApplyOption()
    {
        if (followOption)
            Enabled = SaveLoadManager.Instance.ShowsColourblindSymbols;
        // Passed on directly as well, so that the effects match even when the assignment above
        // left Enabled as it was.
        EnablePatterns(Enabled);
    }

    // Just before drawing, so that the patterns do not trail the camera by a frame.
    protected override void OnPreRender() => offsetPattern(Vector2.Zero);

    protected override void OnEnable() => EnablePatterns(true);

    protected override void OnDisable() => EnablePatterns(false);

    private PatternHighlight[] createPatternComponents()
    {
        foreach (var (colour, pattern) in enumPatterns)
        {
            var effect = Object.AddComponent<PatternHighlight>();
            effect.keyColour = ZovColour.ZovColourValue(colour);
            effect.rgbRange = rgbRange;
            effect.hueRange = hueRange;
            effect.edgeSharpness = edgeSharpness;
            effect.strength = strength;
            effect.pattern = pattern;
        }
        // Gathers by type, so a PatternHighlight that was already on the object is switched and
        // shifted along with the new ones.
        return [.. Object.GetComponents<PatternHighlight>()];
    }

    private void offsetPattern(Vector2 worldPoint)
    {
        // The negated screen position of the world point, divided by the pattern's size, gives the
        // shift in repeats: a point at x = 128 with a pattern 64 wide gives -2.
        var onScreen = CameraMain.Camera.WorldToScreen(new Vector3(worldPoint, 0)).AsVector2();
        foreach (var effect in patternComponents)
        {
            if (effect.pattern is { } pattern)
                effect.tilingShift = -onScreen / new Vector2(pattern.Width, pattern.Height);
        }
    }

    private void EnablePatterns(bool enabled)
    {
        foreach (var effect in patternComponents)
            effect.Enabled = enabled;
    }
}
