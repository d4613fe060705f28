namespace Quorvel.Game;

/// <summary>The sounds that crushers and falling rocks share.</summary>
internal static class RockSounds
{
    [SoundEvent]
    public const string Crumbling = "SFX/Objects/ThwompCrumbling";

    [SoundEvent]
    public const string Ground = "SFX/Objects/ThwompGround";
}
