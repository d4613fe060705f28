/*
 * Feeds the localisation table, the content audit, the credits and the text components small
 * inputs and compares what they show with literal expectations. The table tests replace or extend
 * the CSV at one path, then read it back through the shared LocalizedText instance or through
 * ContentAudit. The layout and animation tests build a bare game with one text object and measure
 * it after a change of width or a set stretch of game time. Each test disposes of its own game.
 */
namespace Quorvel.Game.Tests;

public sealed class TextTests
{
    private const string Table = "text/LocalisedText/ZovText.csv";

    [Fact]
    public void MalformedRowsAreReportedAndTheRestLoad()
    {
        using var game = TestGame.Bare(
            "",
            (Table, "id,english,german\nA,\"Hello, world\",\nB\r\nA,Again,\n\nC,\",\nD,“Hi…”,„Tag…“")
        );
        var texts = LocalizedText.Instance;

        // The first A wins over its repeat, B has no text and comes back as its own id, and D's
        // English curly quotes and ellipsis come out as plain ASCII.
        Assert.Equal(["Hello, world", "B", "\"Hi...\""], new[] { "A", "B", "D" }.Select(texts.GetLocalisedString));
        Assert.Equal([$"{Table}:3", $"{Table}:4", $"{Table}:6"], game.Errors.Select(error => error.Split(": ")[0]));

        // German closes a quotation with the mark that English opens with, so its marks stay as they are written.
        texts.SwitchLanguage("german");
        // No column is called italian, so German must stay in force: D still reads in German,
        // while A, whose German cell is empty, falls back to English.
        texts.SwitchLanguage("italian");
        Assert.Equal(["Hello, world", "„Tag…“"], new[] { "A", "D" }.Select(texts.GetLocalisedString));
        game.Errors.Clear();
    }

    [Fact]
    public void CheckFindsGapsInTheTable()
    {
        var files = HeadlessGame.GameContent();
        // A full row has an id and seven cells. Half leaves the fourth of them empty, Comma has
        // eight, and Rune has the right number but uses U+16A0.
        string rows = "Half,a,a,a,,a,a,a\nComma,a,b,a,a,a,a,a,a\nRune,ᚠ,a,a,a,a,a,a\n";
        files
            .Add(Table, files.Find(Table)!.ReadText() + rows)
            .Add("templates/Sign.yaml", "use: Interface/Parts/Label\nid: Nowhere");
        using var game = new HeadlessGame(files);

        string problems = string.Join('\n', ContentAudit.Run(game.Runtime.Content));

        Assert.All(
            [
                "'Half' is not translated into japanese",
                "'Comma' has too many cells",
                "U+16A0",
                "Sign.yaml:2: unknown text id 'Nowhere'",
            ],
            expected => Assert.Contains(expected, problems)
        );
    }

    [Fact]
    public void TheCreditsSayTheProjectsNameInTheLanguageAndLeaveOtherNamesAlone()
    {
        using var game = TestGame.Bare("children: [{ name: Credits, use: Interface/Parts/CreditRoll }]");
        LocalizedText.Instance.SwitchLanguage("german");
        var credits = game["Credits"];
        // The credits are switched off and on after the change of language, so the test makes no
        // claim that a roll already on show translates itself.
        credits.SetActive(false);
        credits.SetActive(true);

        string[] shown = [.. credits.Tree().Select(found => found.GetComponent<Text>()?.Content ?? "")];
        Assert.Contains("Das Quorvel-Projekt", shown);
        Assert.Contains("SkiaSharp", shown);
        // An id without a text is returned as it stands, so seeing CreditsProject here would mean
        // that the lookup had failed.
        Assert.DoesNotContain("CreditsProject", shown);
    }

    [Theory]
    [InlineData("The sky is a great cloth, dyed afresh each dawn.")]
    [InlineData("天空是一块巨大的布，每天黎明都会重新染色。")]
    [InlineData("Donaudampfschifffahrtsgesellschaft")]
    public void TextWrapsToItsWidth(string content)
    {
        using var game = TestGame.Bare();
        var text = SceneObject.Create("Text").AddComponent<TextMesh>(mesh => mesh.Content = content);
        var line = text.Size;

        // At 0.7 of its one-line width the text needs exactly two lines, and the wider must hold
        // about half of it or more; 0.45 leaves some slack. The Chinese sentence and the single
        // German word have no spaces, so they must break elsewhere.
        text.MaxWidth = line.X * 0.7f;

        Assert.InRange(text.Size.X, line.X * 0.45f, text.MaxWidth);
        Assert.Equal(line.Y * 2, text.Size.Y);
    }

    [Fact]
    public void LettersAppearInTurnAndAHideBringsOutNoMore()
    {
        using var game = TestGame.Bare("children: [{ name: Line, TextMesh: { content: Hello }, TextAnimation: ~ }]");
        var letters = game["Line"].Require<TextAnimation>();
        // With delays spread from 0 to 2 seconds along the line, the letter at 0.25 is due at 0.5
        // s and the one at 0.75 at 1.5 s, so after one second only the first shows.
        letters.SetStartDelays(0, 2);
        letters.Play(TextAction.Reveal);
        game.Run(1);
        Assert.Equal((1, 0), (letters.PoseOf(0.25f).Alpha, letters.PoseOf(0.75f).Alpha));

        letters.Play(TextAction.Hide);
        game.Tick();
        Assert.Equal((true, 0), (letters.IsPlaying, letters.PoseOf(0.75f).Alpha));
        // Half a second is shorter than the delays of the reveal, so hiding must finish without
        // waiting for them.
        game.Run(0.5f);
        Assert.Equal((false, 0), (letters.IsPlaying, letters.PoseOf(0.25f).Alpha));
    }
}
