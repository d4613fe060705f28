namespace Quorvel.Engine;

/// <summary>Fades, or shuts off from input, everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>When off, pointers pass through.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
