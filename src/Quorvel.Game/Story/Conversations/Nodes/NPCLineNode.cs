namespace Quorvel.Game;

/// <summary>One line, after which the talk goes on.</summary>
public sealed class NPCLineNode : LineNode
{
    /// <summary>Said as it stands, unless it is an id in the text table.</summary>
    public string line = "";

    public NPCLineNode() => label = "NPC Line";

    public override void Serialize(VantorSerializer writer)
    {
        base.Serialize(writer);
        writer.SerializeNameValue(nameof(line), line);
    }

    public override void PostDeserializeInit()
    {
        base.PostDeserializeInit();
        GetDictionaryData(nameof(line), ref line);
    }

    public override void DoEnter()
    {
        SendLine(LocalizedText.Instance.GetLocalisedString(line));
        base.DoEnter();
    }
}
