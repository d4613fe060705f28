using System.Reflection;

namespace Quorvel.Engine;

/// <param name="Files">The content.</param>
/// <param name="DataFolder">Where the save and the log go.</param>
/// <param name="Assemblies">Where to find components, asset loaders and content rules besides the engine's own.</param>
public sealed record RuntimeOptions(ContentFiles Files, string DataFolder, IReadOnlyList<Assembly> Assemblies)
{
    public int Seed { get; init; }

    /// <summary>Makes a tick wait for background loads, so that the same input always gives the same run.</summary>
    public bool Lockstep { get; init; } = true;
}
