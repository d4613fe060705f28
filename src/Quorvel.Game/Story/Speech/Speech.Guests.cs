namespace Quorvel.Game;

// A line for another speaker shows in that character's bubble, while the talk's owner still paces it.
public sealed partial class Speech
{
    /// <summary>The name by which other characters' conversations give this one a line.</summary>
    public string speakerName = "";

    private Speech? host;
    private Speech? guest;

    /// <summary>Whose bubble shows the current line.</summary>
    private Speech Voice => guest.IsLive() ? guest : this;

    /// <summary>The number that stands for a speaker's name in a compiled conversation.</summary>
    public static long IdOf(string speakerName) =>
        speakerName.Aggregate(0L, (id, letter) => unchecked(id * 131 + letter));

    /// <summary>Finds another speaker in the scene and brings them into this talk.</summary>
    public ISpeech? Invite(long speakerID)
    {
        Speech? other = Scenes
            .FindAll<Speech>()
            .Find(speech => speech.speakerName != "" && IdOf(speech.speakerName) == speakerID);
        if (other != this)
            if (other.IsLive())
                other.host = this;
        return other;
    }

    private void GiveVoiceTo(Speech speaker)
    {
        if (speaker == Voice)
            return;

        CloseBubble();
        guest = speaker;
        speaker.SetTalking(true);
    }
}
