namespace Quorvel.Game;

/// <summary>Says the numbered rows of the text table that share a name, then ends the talk.</summary>
public sealed class LineSetNode : LineNode
{
    public string lineSetName = "";

    /// <summary>Starts over on the next talk. Otherwise the set is said once and passed over from then on.</summary>
    public bool resetOnComplete;

    private bool finishedSet;
    private int lineID = -1;

    public LineSetNode() => label = "Line Set";

    public override void Serialize(VantorSerializer writer)
    {
        base.Serialize(writer);
        writer.SerializeNameValue(nameof(lineSetName), lineSetName);
        writer.SerializeNameValue(nameof(resetOnComplete), resetOnComplete);
    }

    public override void PostDeserializeInit()
    {
        base.PostDeserializeInit();
        GetDictionaryData(nameof(lineSetName), ref lineSetName);
        GetDictionaryData(nameof(resetOnComplete), ref resetOnComplete);
    }

    public override void DoEnter()
    {
        base.DoEnter();
        if (!finishedSet)
            lineID = -1;
        NextLineInSet();
    }

    public override void DoUpdate() => UpdateEdges();

    public override void OnComplete() => NextLineInSet();

    private void NextLineInSet()
    {
        if (finishedSet)
        {
            base.OnComplete();
            return;
        }

        string id = lineSetName + ++lineID;
        string line = LocalizedText.Instance.GetLocalisedString(id);
        if (line == id)
            FinishSet();
        else
            SendLine(line);
    }

    private void FinishSet()
    {
        finishedSet = !resetOnComplete;
        lineID = resetOnComplete ? -1 : lineID - 1;
        base.OnComplete();
        SendLine("");
    }
}
