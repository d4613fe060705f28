/*
 * Pairs a volume factor with a pitch factor; settings combine by multiplying, with Unchanged as
 * neutral.
 */
namespace Quorvel.Engine;

/// <summary>The two parameters, as factors.</summary>
internal record struct Levels(float Volume, float Pitch)
{
    public static Levels Unchanged => new(1, 1);

    public static Levels operator *(Levels a, Levels b) => new(a.Volume * b.Volume, a.Pitch * b.Pitch);
}
