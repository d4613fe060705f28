/*
 * Recolours the picture with a matrix chosen by type. The key or the colorBlindnessType setter
 * changes the type, and UpdateMaterial then copies that type's row of Weights into the material.
 * Prepare hands the material over, except for normal vision, where it returns null.
 */
namespace Quorvel.Game;

/// <summary>A developer's image effect: shows the picture as one of nine kinds of colour vision sees it.</summary>
public sealed class SimulateColorBlindness : ImageEffect
{
    /// <summary>
    /// The values index Weights, so their order must match its rows. A new kind needs a row at the
    /// same place.
    /// </summary>
    public enum ColorBlindnessType
    {
        NormalVision,
        Protanopia,
        Protanomaly,
        Deuteranopia,
        Deuteranomaly,
        Tritanopia,
        Tritanomaly,
        Achromatopsia,
        Achromanomaly,
    }

    // For each type, the weights of the input channels in the red, green and blue that come out.
    private static readonly (Vector3 Red, Vector3 Green, Vector3 Blue)[] Weights =
    [
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
        (new(0.567f, 0.433f, 0), new(0.558f, 0.442f, 0), new(0, 0.242f, 0.758f)),
        (new(0.817f, 0.183f, 0), new(0.333f, 0.667f, 0), new(0, 0.125f, 0.875f)),
        (new(0.625f, 0.375f, 0), new(0.7f, 0.3f, 0), new(0, 0.3f, 0.7f)),
        (new(0.8f, 0.2f, 0), new(0.258f, 0.742f, 0), new(0, 0.142f, 0.858f)),
        (new(0.95f, 0.05f, 0), new(0, 0.433f, 0.567f), new(0, 0.475f, 0.525f)),
        (new(0.967f, 0.033f, 0), new(0, 0.733f, 0.267f), new(0, 0.183f, 0.817f)),
        (new(0.299f, 0.587f, 0.114f), new(0.299f, 0.587f, 0.114f), new(0.299f, 0.587f, 0.114f)),
        (new(0.618f, 0.32f, 0.062f), new(0.163f, 0.775f, 0.062f), new(0.163f, 0.32f, 0.516f)),
    ];

    public Key keyToCycleType = Key.None;
    public Material? material;

    [Authored]
    private ColorBlindnessType type;

    public ColorBlindnessType colorBlindnessType
    {
        get => type;
        set
        {
            // Setting the same type again neither writes the matrix nor logs.
            if (value == type)
                return;
            type = value;
            UpdateMaterial();
            Log.Info($"Currently simulating '{type}'.");
        }
    }

    public void UpdateMaterial()
    {
        if (material == null)
            return;

        var (red, green, blue) = Weights[(int)type];
        // One vector for each output channel; the last, UnitW, leaves alpha alone. For Protanopia,
        // pure red comes out as 0.567 red, 0.558 green and 0 blue.
        material.SetMatrix(
            "_colorTransform",
            Matrix4x4.Create(new Vector4(red, 0), new Vector4(green, 0), new Vector4(blue, 0), Vector4.UnitW)
        );
    }

    /// <summary>
    /// An authored type is stored without passing through the setter, so its matrix has to be
    /// written here.
    /// </summary>
    protected override void Start() => UpdateMaterial();

    protected override void Update()
    {
        // Wraps after the last row: Achromanomaly is 8, and (8 + 1) % 9 is 0, NormalVision.
        if (keyToCycleType != Key.None && Input.Keyboard[keyToCycleType].WasPressed)
            colorBlindnessType = (ColorBlindnessType)(((int)type + 1) % Weights.Length);
    }

    protected override Material? Prepare() => type == ColorBlindnessType.NormalVision ? null : material;
}
