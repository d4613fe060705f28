namespace Quorvel.Game;

/// <summary>Tells the shaders where the wheel's mask is, so that they show masked things inside it.</summary>
public sealed class MaskReveal : Component
{
    private const float LingerSeconds = 0.7f;

    private static readonly ShaderName Circle = "_RevealCircle";
    private static readonly ShaderName Until = "_RevealUntil";

    private SpriteRenderer circle = null!;
    private bool hasOpened;

    protected override void Awake() => circle = Require<SpriteRenderer>();

    protected override void LateUpdate()
    {
        var bounds = circle.Bounds;
        Shader.Globals.SetVector(
            Circle,
            new Vector4(bounds.Centre.X, bounds.Centre.Y, bounds.Size.X / 2, circle.Alpha)
        );

        // The mask is gone sooner than the things it revealed have dissolved.
        bool isOpen = ColourWheelTrigger.IsMaskUp;
        if (hasOpened && !isOpen)
            Shader.Globals.SetFloat(Until, Time.Now + LingerSeconds);
        hasOpened |= isOpen;
    }

    protected override void OnDisable() => Shader.Globals.SetVector(Circle, Vector4.Zero);
}
