using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

public static class Liveness
{
    /// <summary>The one test for "is there one": false for null and for anything destroyed.</summary>
    public static bool IsLive([NotNullWhen(true)] this Destructible? thing) => thing is { IsDestroyed: false };
}
