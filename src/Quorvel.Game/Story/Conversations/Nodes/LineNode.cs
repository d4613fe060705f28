/*
 * Runs a spoken line from entry to departure. Subclasses choose the text and pass it to SendLine,
 * which fills in variables, settles the display time and picks the speaker. The line is complete
 * when its timer runs out or OnComplete is called from outside, and its edges read that state to
 * decide whether to move on. The settings are saved with the node, while the timer and completion
 * start afresh on each entry.
 */
namespace Quorvel.Game;

/// <summary>Sends a line to a speaker, then waits for one of its edges.</summary>
public abstract class LineNode : BranchingNode
{
    public enum SpeakerOptions
    {
        UseOwner,
        SelectOtherSpeaker,
    }

    /// <summary>
    /// Saved as numbers, like SpeakerOptions, so the order of the members is part of the file
    /// format.
    /// </summary>
    public enum TimerOptions
    {
        UntilTransition,
        TimedByLetter,
        Specific,
    }

    private const long NoSpeaker = long.MaxValue;
    private const float Untimed = -1;

    public SpeakerOptions speakerSelection;

    /// <summary>The other speaker, as <see cref="Speech.IdOf"/> numbers them.</summary>
    public long speakerID = NoSpeaker;
    public TimerOptions timerSelection;
    public float displayTime;

    private float timer;

    public override void Serialize(VantorSerializer writer)
    {
        base.Serialize(writer);
        writer.SerializeNameValue(nameof(speakerSelection), (int)speakerSelection);
        writer.SerializeNameValue(nameof(speakerID), speakerID);
        writer.SerializeNameValue(nameof(timerSelection), (int)timerSelection);
        writer.SerializeNameValue(nameof(displayTime), displayTime);
    }

    public override void PostDeserializeInit()
    {
        base.PostDeserializeInit();
        GetDictionaryData(nameof(speakerSelection), ref speakerSelection);
        GetDictionaryData(nameof(speakerID), ref speakerID);
        GetDictionaryData(nameof(timerSelection), ref timerSelection);
        GetDictionaryData(nameof(displayTime), ref displayTime);
    }

    public override void DoEnter()
    {
        timer = 0;
        // Completion is cleared here so that a line entered again does not let its edges fire on
        // the previous visit's result.
        isComplete = false;
        base.DoEnter();
    }

    public override void DoUpdate()
    {
        // An untimed line has a display time of -1, so it skips the timer and waits for
        // OnComplete.
        if (!isComplete && displayTime > 0)
        {
            timer += Time.Delta;
            if (timer > displayTime)
                OnComplete();
        }

        // Comes after the timer, so a line that completes in this update can be left in the same
        // one.
        UpdateEdges();
    }

    public override void OnComplete() => isComplete = true;

    /// <summary>Every edge has its turn, so of two that fire together the later one has the last word.</summary>
    protected void UpdateEdges()
    {
        foreach (int id in transitionIDs)
            Edge(id).DoUpdate();
    }

    protected void SendLine(string line)
    {
        line = FillInVariables(line);
        // The length is taken after variables are filled in. At 0.025 seconds a letter and a
        // minimum of 1, 60 letters give 1.5 seconds, while 20 would give 0.5 and are raised to 1.
        displayTime = timerSelection switch
        {
            TimerOptions.UntilTransition => Untimed,
            TimerOptions.TimedByLetter => MathF.Max(
                conversation.minimumDuration,
                conversation.durationPerLetter * line.Length
            ),
            _ => displayTime,
        };
        ISpeech? speaker = speakerSelection switch
        {
            SpeakerOptions.UseOwner => conversation.DefaultNPC,
            SpeakerOptions.SelectOtherSpeaker => FindOtherSpeaker(),
            _ => null,
        };
        speaker?.SpeakLine(line, displayTime);
    }

    /// <summary>
    /// With a variable hero set to Ann, '%hero waits' becomes 'Ann waits'. A name that has no
    /// variable stays as written, percent sign included.
    /// </summary>
    private string FillInVariables(string line)
    {
        if (!line.Contains('%'))
            return line;

        foreach ((string name, string value) in conversation.GetStringVariables())
            line = line.Replace("%" + name, value);
        return line;
    }

    /// <summary>
    /// Falls back to the owner when the owner is not a Speech or Invite brings nobody. The result
    /// is null if the talk has no owner, and SendLine then says nothing.
    /// </summary>
    private ISpeech? FindOtherSpeaker()
    {
        if ((conversation.DefaultNPC as Speech)?.Invite(speakerID) is { } guest)
            return guest;

        Log.Warning($"The speaker of '{label}' is not in this scene; the talk's owner says the line.");
        return conversation.DefaultNPC;
    }
}
