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
        room.WalkUntil(Key.D, () => SaveLoadManager.Instance.IsLetterUnlocked(Letters.Aqua));
        room.Await(() => Line == "VO/Letters/Aqua1");
        Assert.False(Audio.IsActive(Intro, Voiceover.Instance.Object));
        Assert.Equal(Voiceover.State.Playing, Voiceover.Instance.currentState);
    }

    [Theory]
    [InlineData("german", new[] { 3, 4.5f })]
    [InlineData("russian", new[] { 2.5f })]
    public void ALanguageHasItsOwnTimingsOrElseTheFirst(string language, float[] seconds) =>
        Assert.Equal(seconds, SubtitleTable.Read(Table("id,english,german\r\nA,2.5,\"3,4.5\"\n"), language)["A"]);

    [Fact]
    public void ARepeatedNarrationIsAnErrorNamingItsLine() =>
        Assert.StartsWith(
            "Timings.csv:3:",
            Assert.Throws<ContentException>(() => SubtitleTable.Read(Table("id,english\nA,1\nA,2"), "english")).Message
        );

    private static TextAsset Table(string text) => new("Timings", text, new Origin("Timings.csv"));
}
