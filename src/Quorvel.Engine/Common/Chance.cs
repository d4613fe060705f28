namespace Quorvel.Engine;

/// <summary>The run's one seeded source of randomness.</summary>
public static class Chance
{
    /// <summary>Uniform in 0 to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static float Between(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from 0 up to, but not including, <paramref name="limit"/>.</summary>
    public static int Below(int limit) => Runtime.Current.Random.Next(limit);
}
