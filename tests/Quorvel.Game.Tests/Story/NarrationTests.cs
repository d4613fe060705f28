namespace Quorvel.Game.Tests;

public sealed class NarrationTests
{
    private const string Intro = "VO/Letters/Intro";
    private const string Letter = "{ use: Story/NarratedLetter, letter: Intro, at: [6, 1.7] }";

    private static string Line => Subtitles.Instance.CurrentLineID;

    [Fact]
    public void NarrationHoldsWhilePausedAndResumesAtTheCutOffLineAfterADeath()
    {
        using var room = new StoryRoom(Letter + ", { use: Spikes, at: [9, 1] }");
        room.WalkUntil(Key.D, () => SaveLoadManager.Instance.IsLetterUnlocked(Letters.Intro));
        room.Await(() => Line == Intro + 1);
        room.Press(Key.Escape);
        room.Game.Run(40);
        Assert.Equal((Intro + 1, Voiceover.State.Paused), (Line, Voiceover.Instance.currentState));
        room.Press(Key.Escape);

        room.Await(() => Line == Intro + 2);
        room.WalkUntil(Key.D, () => Line == "");
        room.Await(() => Line != "");
        Assert.Equal(Intro + 2, Line);

        // The voice took up at the same line if it ends along with the subtitles.
        room.Game.Run(Subtitles.Instance.TimingsOf(Intro).Skip(2).Sum() - 0.5f);
        Assert.Equal(Voiceover.State.Playing, Voiceover.Instance.currentState);
        room.Game.Run(2);
        Assert.Equal(("", Voiceover.State.Waiting), (Line, Voiceover.Instance.currentState));
    }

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
