namespace Quorvel.Game;

/// <summary>
/// The one place that tells the player from the rest: by the tags of the player's object and of the trigger
/// round the figure, and for the head by its place under the player.
/// </summary>
internal static class PlayerParts
{
    /// <summary>The trigger around the whole figure, which touches pickups and hazards.</summary>
    public static bool IsPlayerTrigger(this Collider collider) => collider.Object.Tag == Tags.PlayerRectTrigger;

    /// <summary>The object that has the player's body, and none of its children.</summary>
    public static bool IsPlayer(this SceneObject thing) => thing.Tag == Tags.Player;

    /// <summary>The player's body or the trigger round the figure.</summary>
    public static bool IsPlayerTrunk(this Collider collider) =>
        collider.Object.IsPlayer() || collider.IsPlayerTrigger();

    /// <summary>The trunk, or the collider of the head that lets the player stand under low ceilings.</summary>
    public static bool IsPartOfPlayer(this Collider collider) =>
        collider.IsPlayerTrunk() || (GameManager.LivePlayer is { } player && collider == player.topCollider);
}
