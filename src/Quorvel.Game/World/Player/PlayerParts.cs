namespace Quorvel.Game;

/// <summary>Tells the player's colliders from the rest, by the names and tags of their objects.</summary>
internal static class PlayerParts
{
    /// <summary>The trigger around the whole figure, which touches pickups and hazards.</summary>
    public static bool IsPlayerTrigger(this Collider collider) => collider.Object.Tag == Tags.PlayerRectTrigger;

    /// <summary>The object that has the player's body, and none of its children.</summary>
    public static bool IsPlayer(this SceneObject thing) => thing.Tag == Tags.Player;

    public static bool IsPlayerTrunk(this Collider collider) => collider.Object.Name is "Player" or "PlayerRectTrigger";

    public static bool IsPartOfPlayer(this Collider collider) =>
        collider.IsPlayerTrunk() || collider.Object.Name == "TopCollider";
}
