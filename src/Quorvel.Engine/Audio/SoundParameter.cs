namespace Quorvel.Engine;

/// <summary>The factors that can be set on an event or a group. Both start at 1.</summary>
public enum SoundParameter
{
    Volume,
    Pitch,
}
