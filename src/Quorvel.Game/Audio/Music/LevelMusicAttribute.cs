namespace Quorvel.Game;

/// <summary>Marks the score that a level returns to, which must loop: after a play-once score the room is silent.</summary>
public sealed class LevelMusicAttribute : MusicTrackAttribute;
