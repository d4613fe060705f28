namespace Quorvel.Engine;

/// <summary>How a motion spreads its progress over its time.</summary>
public enum Ease
{
    OutCubic,
    InCubic,
    InOutCubic,
    Linear,

    /// <summary>Starts and stops gently; in a clip it flows through the keys between.</summary>
    Smooth,

    /// <summary>Holds the old value, then jumps at the end.</summary>
    Step,
    InQuad,
    OutQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}
