namespace Quorvel.Game;

/// <summary>Marks a string as the name of a score in content/sound/music, so that `check` proves it exists.</summary>
public class MusicTrackAttribute : ContentNameAttribute;
