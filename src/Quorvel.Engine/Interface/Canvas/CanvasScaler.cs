namespace Quorvel.Engine;

/// <summary>Scales its screen canvas so that the reference size just fits. The canvas still fills the screen.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The default makes a canvas 1080 units high on every screen from 4:3 up.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1440, 1080);

    /// <summary>Pixels for each unit of the canvas.</summary>
    public float Scale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);
}
