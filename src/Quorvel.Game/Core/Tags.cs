/*
 * Gives each tag one spelling for the code that tests it. A tag renamed in project.yaml must be
 * renamed here too, or tests against it stop matching.
 */
namespace Quorvel.Game;

/// <summary>The tags of project.yaml that the game tests.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string PlayerRectTrigger = "PlayerRectTrigger";
    public const string Door = "Door";
    public const string Ladder = "Ladder";
    public const string Floating = "Floating";
    public const string FloatingObj = "FloatingObj";
    public const string Stairs = "Stairs";
    public const string NoPlayerSnap = "NoPlayerSnap";
    public const string Lava = "Lava";
    public const string DontAffectLaser = "DontAffectLaser";
}
