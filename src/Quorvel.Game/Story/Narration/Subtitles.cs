namespace Quorvel.Game;

/// <summary>Shows a narration's lines one after another, on real time.</summary>
public sealed class Subtitles : Singleton<Subtitles>
{
    public enum State
    {
        WaitingToStart,
        Active,
        Paused,
        Resumable,
    }

    public const string UsualFileName = "Subtitles";

    public string fileName = UsualFileName;
    public BubbleResizer? bubbleSizer;
    public State currentState;

    private Dictionary<string, float[]> sequences = [];
    private TextAnimation? glyphra;
    private string lineGroupID = "";
    private float[] currentSequence = [];
    private int currentStep = -1;
    private float lineDuration;

    /// <summary>The text id of the line being narrated; empty between narrations.</summary>
    public string CurrentLineID => currentState is State.Active or State.Paused ? lineGroupID + currentStep : "";

    protected override void OnEnable()
    {
        glyphra = Object.GetComponentInChildren<TextAnimation>(includeInactive: true);
        if (glyphra.IsLive())
            LocalizedText.Instance.SwapFont(glyphra.View);
        if (Assets.Find<TextAsset>(SubtitleTable.Folder + fileName) is { } table)
            sequences = SubtitleTable.Read(table, LocalizedText.Instance.Language);
        else
            Log.Error("Tried to load invalid subtitle script: " + fileName);
    }

    protected override void Update()
    {
        FollowPauseMenu();
        if (currentState != State.Active)
            return;

        if (Audio.PositionOf(lineGroupID, Voiceover.Instance.Object) is { } heard)
            FollowVoice(heard);
        else
            lineDuration -= Time.RealDelta;
        if (lineDuration <= 0)
            NextLine();
    }

    /// <summary>
    /// The voice keeps its own time, which goes on through a stall of the game and stands still with a pause: the lines
    /// follow what is heard, rather than count down beside it and drift.
    /// </summary>
    private void FollowVoice(float heard)
    {
        while (currentStep < currentSequence.Length - 1 && heard >= LineEnd(currentStep))
            NextLine();
        lineDuration = LineEnd(currentStep) - heard;
    }

    private float LineEnd(int step)
    {
        float end = 0;
        for (int i = 0; i <= step && i < currentSequence.Length; i++)
            end += currentSequence[i];
        return end;
    }

    /// <summary>The seconds of each of a narration's lines; none when the table lacks it.</summary>
    public float[] TimingsOf(string groupID) => sequences.GetValueOrDefault(groupID, []);

    /// <summary>Starts a narration's lines, or goes on with those that a death cut off.</summary>
    public void BeginSubtitle(string groupID)
    {
        if (currentState != State.Resumable)
        {
            if (!sequences.TryGetValue(groupID, out float[]? sequence))
            {
                Log.Warning("No Sequence Found");
                return;
            }

            (lineGroupID, currentSequence, currentStep) = (groupID, sequence, -1);
        }

        currentState = State.Active;
        NextLine();
    }

    public void NextLine()
    {
        if (++currentStep >= currentSequence.Length)
        {
            EndSubtitle();
            return;
        }

        lineDuration = currentSequence[currentStep];
        ShowSubtitle();
    }

    public void ShowSubtitle()
    {
        if (
            CurrentLineID == ""
            || !glyphra.IsLive()
            || !SaveLoadManager.Instance.IsOptionSet(SaveLoadManager.Options.Subtitles)
        )
            return;

        glyphra.Content = LocalizedText.Instance.GetLocalisedString(CurrentLineID);
        if (bubbleSizer.IsLive())
            bubbleSizer.SetTextMeshSize(Vector3.Zero);
        glyphra.SetStartDelays(0, lineDuration / 2);
        glyphra.IsPaused = currentState == State.Paused;
        glyphra.Play(TextAction.Reveal);
    }

    public void HideSubtitle()
    {
        if (bubbleSizer.IsLive())
            bubbleSizer.HideBubble();
    }

    public void EndSubtitle()
    {
        HideSubtitle();
        (currentState, lineGroupID, currentStep, lineDuration) = (State.WaitingToStart, "", -1, 0);
    }

    /// <summary>Steps back to show the current line again later. Returns the time at which that line starts.</summary>
    public float SetToResumable()
    {
        if (currentState != State.Active)
            return 0;

        HideSubtitle();
        currentState = State.Resumable;
        return currentSequence.Take(currentStep--).Sum();
    }

    private void FollowPauseMenu()
    {
        if (currentState == State.Active && MenuPanel.IsPaused)
        {
            currentState = State.Paused;
            if (glyphra.IsLive())
                glyphra.IsPaused = true;
        }
        else if (currentState == State.Paused && !MenuPanel.IsPaused)
        {
            currentState = State.Active;
            if (glyphra.IsLive())
                glyphra.IsPaused = false;
        }
    }
}
