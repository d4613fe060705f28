namespace Quorvel.Engine;

/// <summary>One thing that clips drive on one object. Every kind of value travels as a vector of up to four numbers.</summary>
internal sealed class Channel(Func<Vector4> read, Action<Vector4> write)
{
    /// <summary>The value that the object was made with.</summary>
    public Vector4 Rest { get; } = read();

    /// <summary>For what cannot blend: the values met so far, of which the vector holds an index.</summary>
    public List<object?>? Choices { get; private init; }

    /// <summary>What the clips ask for in this frame.</summary>
    public Vector4 Value { get; set; }

    public Vector4 FadeFrom { get; set; }
    public Vector4 Written { get; private set; } = read();
    public bool IsDriven { get; set; }

    public static Channel Number(Func<float> read, Action<float> write) =>
        new(() => new Vector4(read()), value => write(value.X));

    public static Channel Stepped(object? rest, Action<object?> write)
    {
        List<object?> choices = [rest];
        return new(() => Vector4.Zero, index => write(choices[(int)index.X])) { Choices = choices };
    }

    public void Write() => write(Written = Value);
}
