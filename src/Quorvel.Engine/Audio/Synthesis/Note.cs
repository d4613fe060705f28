namespace Quorvel.Engine;

/// <summary>One layer of one note. An endless one starts with its loop and lasts through every repeat.</summary>
internal readonly record struct Note(
    Timbre Timbre,
    float Start,
    float Length,
    float Frequency,
    float Gain,
    float Pan = 0,
    float Glide = 0
)
{
    public bool IsEndless => float.IsInfinity(Length);

    /// <summary>Seconds from its start until nothing of it is left.</summary>
    public float Life => Timbre.LifeOf(Length);
}
