/*
 * Splices random fragments into real scenes, templates and a language table, then loads the result
 * in a fresh headless game. Mutate makes the damage, and ForEachMutant gathers thrown and logged
 * problems in one list and checks their form.
 */
namespace Quorvel.Game.Tests;

/// <summary>Damaged content loads cleanly or is refused with its file and line; anything else that is thrown fails the test.</summary>
public sealed class MutatedContentTests
{
    private const int Mutations = 80;
    private static readonly string[] Splinters =
    [
        "[",
        "]",
        "{",
        "}",
        ":",
        ",",
        "\"",
        "\n",
        "  ",
        "- ",
        "$",
        "= ",
        "~",
        "*a",
        "#",
        "-1",
        "0",
        "1e30",
        "99999999",
        "\0",
        "use: ",
        "\t",
    ];

    [Theory]
    [InlineData("scenes/Caves/CaveMouth.yaml")]
    [InlineData("scenes/Caves/TheRiddle.yaml")]
    [InlineData("templates/Levels/Caves.yaml")]
    [InlineData("templates/Player.yaml")]
    public void AMutatedSceneLoadsOrNamesItsFault(string path) =>
        ForEachMutant(
            path,
            content => content.Load<SceneAsset>(path.Contains("Riddle") ? "TheRiddle" : "CaveMouth").BuildRoots()
        );

    [Fact]
    public void AMutatedLanguageTableLoadsOrNamesItsFault() =>
        ForEachMutant("text/LocalisedText/ZovText.csv", _ => LocalizedText.Instance.SwitchLanguage("russian"));

    private static void ForEachMutant(string path, Action<ContentLibrary> load)
    {
        var files = HeadlessGame.GameContent();
        string original = files.Find(path)!.ReadText();
        // The fixed seed repeats the same mutants on each run, so a failure can be reproduced.
        var random = new Random(1);
        for (int i = 0; i < Mutations; i++)
        {
            using var game = new HeadlessGame(files.Add(path, Mutate(original, random)));
            try
            {
                load(game.Runtime.Content);
            }
            catch (ContentException problem)
            {
                game.Errors.Add(problem.Message);
            }
            // The message must end with file, line number and text of at most two lines, so a
            // stack trace would not match.
            Assert.All(game.Errors, error => Assert.Matches(@"\.(yaml|csv):\d+: [^\n]+\n?[^\n]*$", error));
        }
    }

    private static string Mutate(string text, Random random)
    {
        for (int edits = random.Next(1, 4); edits > 0; edits--)
        {
            // The position stays at least nine characters from the end and at most three are
            // removed, so Remove cannot run past the text.
            int at = random.Next(text.Length - 8);
            text = text.Remove(at, random.Next(4)).Insert(at, Splinters[random.Next(Splinters.Length)]);
        }
        return text;
    }
}
