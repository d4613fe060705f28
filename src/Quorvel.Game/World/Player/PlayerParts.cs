namespace Quorvel.Game;

/// <summary>Tells the player's colliders from the rest, by the names of their objects.</summary>
internal static class PlayerParts
{
    public static bool IsPlayerTrunk(this Collider collider) => collider.Object.Name is "Player" or "PlayerRectTrigger";

    public static bool IsPartOfPlayer(this Collider collider) =>
        collider.IsPlayerTrunk() || collider.Object.Name == "TopCollider";
}
