/*
 * Compares the subtitle timings with the localised texts, both read straight from the content
 * folder without starting the game. Timing rows are first searched for empty cells; then, for each
 * language of the text table, each timed line is looked up and its duration held against
 * SubtitleTable.ReadingSeconds. Problems are gathered in one list and reported together, so a
 * single run shows a translator the whole of the work.
 */
namespace Quorvel.Game.Tests;

/// <summary>Every narrated line, in every language, stays up long enough to be read at the project's reading speed.</summary>
public sealed class SubtitleTimingTests
{
    private const string Texts = "text/LocalisedText/ZovText.csv";
    private const string Timings = "text/Subtitles/Subtitles.csv";

    [Fact]
    public void EveryLineOfEveryLanguageCanBeRead()
    {
        var content = ContentFiles.FindFolder();
        var rows = TableRow.Read(Asset(content, Texts));
        var timings = Asset(content, Timings);
        var timingRows = TableRow.Read(timings);
        var timingLanguages = LanguageTable.ReadLanguages(timingRows[0]);
        var faults = new List<string>();
        // SubtitleTable.Read fills an empty cell with the first language's times, so the gap has
        // to be found in the raw rows.
        foreach (var row in LanguageTable.Entries(timingRows))
        foreach (var (language, column) in timingLanguages.Where(pair => row[pair.Value] == ""))
            faults.Add($"{row.Origin}: '{row[0]}' has no timings for {language}");
        foreach (var (language, column) in LanguageTable.ReadLanguages(rows[0]))
        {
            if (!timingLanguages.ContainsKey(language))
            {
                faults.Add($"content/{Timings} has no column for {language}");
                // Going on would measure this language's texts against the first language's times,
                // which Read falls back on.
                continue;
            }
            var texts = LanguageTable.ReadTexts(rows, column, (origin, problem) => faults.Add($"{origin}: {problem}"));
            foreach (var (narration, seconds) in SubtitleTable.Read(timings, language))
            foreach (var (line, shown) in seconds.Index())
            {
                // A text's ID is its narration followed by the line's index from 0, so the first
                // line of VO/Letters/Intro is VO/Letters/Intro0.
                string id = narration + line;
                if (!texts.TryGetValue(id, out string? text))
                    faults.Add(
                        $"content/{Timings} '{narration}' ({language}) times line {line}, but content/{Texts} has no '{id}'"
                    );
                else if (shown < SubtitleTable.ReadingSeconds(text))
                    faults.Add(
                        $"content/{Timings} '{narration}' ({language}) shows '{id}' for {shown} s; "
                            + $"it needs {SubtitleTable.ReadingSeconds(text):0.0} s"
                    );
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Fourteen Latin characters, the space included, take one second, and so do seven Chinese
    /// ones. The third row has seven characters parted by six zero-width spaces, which must add
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("Fourteen chars", 1)]
    [InlineData("七个汉字组成的", 1)]
    [InlineData("二\u200B三\u200B四\u200B五\u200B六\u200B七\u200B八", 1)]
    public void ReadingSpeedCountsLettersAndCharacters(string line, float seconds) =>
        Assert.Equal(seconds, SubtitleTable.ReadingSeconds(line));

    private static TextAsset Asset(string content, string path) =>
        new(path, File.ReadAllText(Path.Combine(content, path)), new Origin("content/" + path));
}
