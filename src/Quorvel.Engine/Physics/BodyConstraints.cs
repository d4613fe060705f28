namespace Quorvel.Engine;

public enum BodyConstraints
{
    None,
    FreezeRotation,

    /// <summary>The body only moves up and down.</summary>
    FreezeXAndRotation,
}
