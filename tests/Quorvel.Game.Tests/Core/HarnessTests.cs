/*
 * Spoils static tables during one game and checks that the next game finds them as they were, so
 * that tests cannot affect each other through them.
 */
using System.Collections;
using System.Reflection;

namespace Quorvel.Game.Tests;

/// <summary>Every game of a test process starts from the static state that the first one found.</summary>
public sealed class HarnessTests
{
    [Fact]
    public void TablesAndListsThatStartFilledArePutBackForTheNextGame()
    {
        // These references are kept for the final check, so the same dictionary and array must be
        // refilled in place; new ones put in the fields would not pass.
        var known = (IDictionary)Static("TypeTags", "Known");
        var kinds = (Type[])Static("TypeTags", "ValueKinds");
        var (tags, firstKind) = (known.Count, kinds[0]);
        using (TestGame.Bare())
        {
            // One entry goes and one comes, leaving the count unchanged, so the check also asks
            // for the stray key.
            known.Remove(known.Keys.Cast<object>().First());
            known.Add("Stray", typeof(HarnessTests));
            kinds[0] = typeof(HarnessTests);
        }

        using var next = TestGame.Bare();
        Assert.Equal((tags, false, firstKind), (known.Count, known.Contains("Stray"), kinds[0]));
    }

    /// <summary>
    /// Finds a non-public static field by name; renaming the type or field breaks this at run time,
    /// not at build time.
    /// </summary>
    private static object Static(string type, string field) =>
        typeof(ZovColour)
            .Assembly.GetType($"Quorvel.Game.{type}")!
            .GetField(field, BindingFlags.Static | BindingFlags.NonPublic)!
            .GetValue(null)!;
}
