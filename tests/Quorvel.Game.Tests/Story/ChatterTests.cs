/*
 * Plays out small encounters with pigeons, their fancier and Vesk in a StoryRoom, by walking,
 * pressing keys and letting game time pass. The checks read what the player would meet: the text
 * in bubbles, the current line of speech and the music playing.
 */
namespace Quorvel.Game.Tests;

public sealed class ChatterTests
{
    [Fact]
    public void APassingRemarkIsLongThenShortAndItsBubbleIsDestroyed()
    {
        using var room = new StoryRoom("{ name: Pigeon, at: [6, 2], NPCHandler: { textIDs: [1] } }");
        // Makes the pigeon speak, waits 1.5 seconds and joins the text of the bubbles that exist
        // then; with none left, the result is empty.
        string Remarks()
        {
            room.Game["Pigeon"].Require<NPCHandler>().speak();
            room.Game.Run(1.5f);
            return string.Concat(
                Scenes
                    .FindAll<TextBubbleSizer>()
                    .Select(bubble => bubble.Object.GetComponentInChildren<Text>()!.Content)
            );
        }

        Assert.Contains('\n', Remarks());
        // The second call gets no remark, and the first bubble must be gone by now or its text
        // would show here.
        Assert.Equal("", Remarks());
        Assert.Equal("Coo.", Remarks());
    }

    [Fact]
    public void AVillagePigeonCoosInThePlayersLanguageAtWhoeverWalksUp()
    {
        using var room = new StoryRoom("{ use: Village/Pigeon, at: [7, 1] }");
        LocalizedText.Instance.SwitchLanguage("russian");
        room.WalkUntil(Key.D, () => Scenes.FindAll<TextBubbleSizer>().Count > 0);
        var bubble = Scenes.FindFirst<TextBubbleSizer>()!;
        Assert.Contains("Гули", bubble.Object.GetComponentInChildren<Text>()!.Content);
    }

    [Theory]
    [InlineData(true, "Gwendolen, Horace")]
    [InlineData(false, "Another time")]
    public void AmbrelOffersHisRollCallOnceTheNewsIsToldAndAPressOrAPauseAnswers(bool press, string answer)
    {
        using var room = new StoryRoom("{ use: Story/Talker, who: PigeonFancier, says: Ambrel, at: [5, 1] }");
        room.Press(Key.Space);
        Assert.StartsWith("Mind Gwendolen", room.Speech.Line);
        // The news has to be read to its end first, because the roll call is offered only in the
        // next talk.
        while (room.Speech.IsTalking)
            room.Read();

        room.Game.Run(2);
        room.Press(Key.Space);
        room.Game.Run(2);
        Assert.StartsWith("Shall I tell you", room.Speech.Line);
        // A press accepts the offer; seven seconds without one let it lapse into the other answer.
        if (press)
            room.Press(Key.Space);
        else
            room.Game.Run(7);
        Assert.StartsWith(answer, room.Speech.Line);
    }

    [Fact]
    public void VeskTiptoesOffToHisOwnTuneOnce()
    {
        using var room = new StoryRoom("{ use: Story/Vesk, says: Test, sets: DrVeskSpeak, at: [10, 1] }");
        string[] Music() => [.. room.Game.Runtime.Sound.PlayingClips.Where(clip => clip.StartsWith("Music/"))];
        room.WalkUntil(Key.D, () => room.Speech.IsTalking);
        room.Read();
        room.Await(() => Music().Contains("Music/Vesk"));
        // Waits one second longer than the clip lasts, so a looping tune would still be playing
        // and fail the check.
        room.Game.Run(Assets.Load<SoundClip>("Music/Vesk").Length + 1);
        Assert.DoesNotContain("Music/Vesk", Music());
    }
}
