/*
 * Checks how narrations replace one another and how their timings are read from a table. The first
 * two tests drive the shared Subtitles and Voiceover instances inside a StoryRoom, once through
 * letters on the player's path and once by calling Subtitles directly. The table tests need no
 * game: they pass small CSV texts to SubtitleTable.Read.
 */
namespace Quorvel.Game.Tests;

public sealed class NarrationTests
{
    private const string Intro = "VO/Letters/Intro";
    private const string Letter = "{ use: Story/NarratedLetter, letter: Intro, at: [6, 1.7] }";

    private static string Line => Subtitles.Instance.CurrentLineID;

    [Fact]
    public void ASecondLetterTakesOverFromTheFirst()
    {
        using var room = new StoryRoom(Letter + ", { use: Story/NarratedLetter, letter: Aqua, at: [16, 1.7] }");
        // The first letter lies on the way to the second, so its narration has been set off by the
        // time Aqua is unlocked.
        room.WalkUntil(Key.D, () => SaveLoadManager.Instance.IsLetterUnlocked(Letters.Aqua));
        room.Await(() => Line == "VO/Letters/Aqua1");
        Assert.False(Audio.IsActive(Intro, Voiceover.Instance.Object));
        Assert.Equal(Voiceover.State.Playing, Voiceover.Instance.currentState);
    }

    [Fact]
    public void SubtitlesEndedUnderThePauseMenuStillShowTheNextNarration()
    {
        using var room = new StoryRoom("");
        Subtitles.Instance.BeginSubtitle(Intro);
        room.Press(Key.Escape);
        // Ends the subtitle while the menu is still open; the next Escape closes it. The later
        // narration must then bring its first character to full opacity.
        Subtitles.Instance.EndSubtitle();
        room.Press(Key.Escape);

        Subtitles.Instance.BeginSubtitle(Intro);
        room.Game.Run(1);
        Assert.Equal(1, Subtitles.Instance.Object.GetComponentInChildren<TextAnimation>()!.PoseOf(0).Alpha);
    }

    /// <summary>
    /// German A reads the quoted cell "3,4.5" as two lines. Russian has no column and German B has
    /// an empty cell, so both take the English times, 2.5 and 1.5.
    /// </summary>
    [Theory]
    [InlineData("german", "A", new[] { 3, 4.5f })]
    [InlineData("russian", "A", new[] { 2.5f })]
    [InlineData("german", "B", new[] { 1.5f })]
    public void ALanguageHasItsOwnTimingsOrElseTheFirst(string language, string narration, float[] seconds) =>
        Assert.Equal(
            seconds,
            SubtitleTable.Read(Table("id,english,german\r\nA,2.5,\"3,4.5\"\nB,1.5,\n"), language)[narration]
        );

    [Fact]
    public void ARepeatedNarrationIsAnErrorNamingItsLine() =>
        Assert.StartsWith(
            "Timings.csv:3:",
            Assert.Throws<ContentException>(() => SubtitleTable.Read(Table("id,english\nA,1\nA,2"), "english")).Message
        );

    private static TextAsset Table(string text) => new("Timings", text, new Origin("Timings.csv"));
}
