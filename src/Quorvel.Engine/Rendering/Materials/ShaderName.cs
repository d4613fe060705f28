using System.Collections.Concurrent;

namespace Quorvel.Engine;

/// <summary>The name of a shader property as a number. Strings convert to it; keep one to skip the look-up.</summary>
public readonly record struct ShaderName
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static int lastId;

    public ShaderName(string name) => Id = Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref lastId));

    public int Id { get; }

    public static implicit operator ShaderName(string name) => new(name);
}
