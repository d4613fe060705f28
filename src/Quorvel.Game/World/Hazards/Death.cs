namespace Quorvel.Game;

/// <summary>The ways to die, by their sounds.</summary>
public static class Death
{
    [SoundEvent]
    public const string Fall = "Anim/DeathFall";

    [SoundEvent]
    public const string Water = "Anim/DeathWater";

    [SoundEvent]
    public const string Lava = "Anim/DeathLava";

    [SoundEvent]
    public const string Sliced = "Anim/DeathSliced";

    [SoundEvent]
    public const string Crush = "Anim/DeathCrush";

    [SoundEvent]
    public const string Beam = "Anim/DeathBeam";

    [SoundEvent]
    public const string OutOfWorld = "Anim/DeathOutOfWorld";

    /// <summary>Plays <paramref name="sound"/> on the player and kills it. Does nothing without a player.</summary>
    public static void Strike(string sound)
    {
        if (GameManager.LivePlayer is not { } player)
            return;

        Audio.Play(sound, player.Object);
        player.Kill();
    }
}
