namespace Quorvel.Game;

/// <summary>Marks a climbable area. The climbing itself is the player's.</summary>
public sealed class Ladder : Component
{
    public BoxCollider ladderTopCollider = null!;

    /// <summary>When false, a climb stops at the top instead of carrying on over it.</summary>
    public bool dropOffTop = true;

    public bool isAboveLadder { get; private set; }

    public float TopCentre => ladderTopCollider.Bounds.Centre.Y;
    public float TopUnderside => ladderTopCollider.Bounds.Min.Y;

    public bool IsPlayerAboveLadderTop() =>
        GameManager.LivePlayer?.Transform.Position.Y
        > ladderTopCollider.Transform.Position.Y + ladderTopCollider.Bounds.Size.Y / 2;

    /// <summary>With true, lets a player who stands above the top take hold; the next frame measures afresh.</summary>
    public void LadderTopTrigger(bool b) => isAboveLadder = !b;

    protected override void Update() => isAboveLadder = IsPlayerAboveLadderTop();
}
