/*
 * Reads from a clip's settings when it starts, what it sets, how it ends and how fast it runs. All
 * reading happens in the constructor, where left-out settings become empty lists, null, false or
 * the usual fade and speed. Settings that need a trigger are refused without one, so a finished
 * cue that is an overlay or has an "until" also has a trigger.
 */
namespace Quorvel.Engine;

/// <summary>When and how an <see cref="Animator"/> plays a clip.</summary>
internal sealed class Cue
{
    public static readonly string[] Settings = ["when", "on", "until", "set", "overlay", "fade", "speed"];

    private const float UsualFade = 0.12f;

    public Cue(DataNode clip)
    {
        When = Condition.ReadAll(clip["when"]);
        Until = Condition.ReadAll(clip["until"]);
        Sets = Condition.ReadAll(clip["set"]);
        Trigger = clip["on"]?.Text;
        IsOverlay = clip["overlay"]?.AsBool() ?? false;
        Fade = clip["fade"]?.AsFloat() ?? UsualFade;
        if (clip["speed"] is { } speed)
            (SpeedParameter, Speed) = ReadSpeed(speed);
        if (Trigger is null && (IsOverlay || Until.Length > 0))
            throw clip.Error("'overlay' and 'until' belong to a clip that a trigger starts with 'on'");
    }

    /// <summary>All must hold.</summary>
    public Condition[] When { get; }

    /// <summary>Any one ends the clip; a bare name may also be a trigger.</summary>
    public Condition[] Until { get; }
    public Condition[] Sets { get; }
    public string? Trigger { get; }
    public bool IsOverlay { get; }
    public float Fade { get; }
    public float Speed { get; } = 1;
    public string? SpeedParameter { get; }

    /// <summary>
    /// "Run * 0.5" gives ("Run", 0.5) and "Run" gives ("Run", 1); "-1.5" starts with no letter, so
    /// it is a plain speed without a parameter.
    /// </summary>
    private static (string? Parameter, float Factor) ReadSpeed(DataNode data) =>
        data.Text.Split('*', StringSplitOptions.TrimEntries) switch
        {
            [var name, var factor] => (name, new DataNode(data.Origin, factor).AsFloat()),
            [[var first, ..] name] when char.IsLetter(first) => (name, 1),
            _ => (null, data.AsFloat()),
        };
}
