namespace Quorvel.Engine;

/// <summary>Where a cast met a collider. The default value is a miss.</summary>
public readonly record struct CastHit(Collider? Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    /// <summary>False for a miss, and once the collider has been destroyed.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Collider))]
    public bool IsValid => Collider.IsLive();
}
