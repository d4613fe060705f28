namespace Quorvel.Engine;

/// <summary>The chance that is written into a sound once, when it is read, and is the same in every run.</summary>
internal static class Dice
{
    public static Random For(string name) => new(name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));

    public static float Between(this Random chance, float least, float most) =>
        float.Lerp(least, most, chance.NextSingle());

    public static float Within(this Random chance, float amount) => chance.Between(-amount, amount);
}
