namespace Quorvel.Engine;

/// <summary>A channel's keys in one clip.</summary>
internal sealed class Track(Channel channel, Track.Key[] keys, bool loops)
{
    /// <param name="Ease">How the track arrives at this key.</param>
    public readonly record struct Key(float Time, Vector4 Value, Ease Ease);

    public Channel Channel => channel;

    public Vector4 At(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length || channel.Choices is not null)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        var value = from.Value + (to.Value - from.Value) * to.Ease.At(t);
        if (to.Ease == Ease.Smooth)
            value += span * t * (1 - t) * (Tangent(next - 1) * (1 - t) - Tangent(next) * t);
        return value;
    }

    /// <summary>The harmonic mean of the slopes on either side, and flat at a peak: such a curve cannot overshoot.</summary>
    private Vector4 Tangent(int index)
    {
        int last = keys.Length - 1;
        if (!loops && (index == 0 || index == last))
            return Vector4.Zero;

        var before = SlopeInto(index == 0 ? last : index);
        var after = SlopeInto(index == last ? 1 : index + 1);
        var tangent = Vector4.Zero;
        for (int axis = 0; axis < 4; axis++)
            if (before[axis] * after[axis] > 0)
                tangent[axis] = 2 * before[axis] * after[axis] / (before[axis] + after[axis]);
        return tangent;
    }

    private Vector4 SlopeInto(int index) =>
        (keys[index].Value - keys[index - 1].Value) / (keys[index].Time - keys[index - 1].Time);
}
