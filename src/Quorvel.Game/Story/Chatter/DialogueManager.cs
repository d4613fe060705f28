namespace Quorvel.Game;

/// <summary>
/// A table of numbered remarks for <see cref="NPCHandler"/>, each in a long and a short form, or the rows of the text
/// table that hold them.
/// </summary>
public sealed class DialogueManager
{
    private const string TableName = "Dialogue/DialogueRTF";
    private const int PiecesInARecord = 3;

    public static DialogueManager? instance;

    public List<Dialogue> dialogueList = [];

    public DialogueManager() => instance = this;

    /// <summary>Appends the table's records.</summary>
    public void load()
    {
        TextAsset table = Assets.Load<TextAsset>(TableName);
        string[] pieces = table
            .Text.TrimEnd('\r', '\n')
            .Split(["</ID>", "</Long>", "</Short>"], StringSplitOptions.RemoveEmptyEntries);
        foreach (string[] record in pieces.Select(WithoutTags).Chunk(PiecesInARecord))
        {
            if (record is not [var number, var longText, var shortText] || !int.TryParse(number, out int id))
                throw new ContentException(table.Origin, $"expected an id, a long and a short text at '{record[0]}'");

            dialogueList.Add(new Dialogue(id, longText, shortText));
        }
    }

    /// <summary>The remark in the player's language when it names a row of the text table, else as written.</summary>
    public string getDialogue(int ID, bool longText) =>
        dialogueList.Find(dialogue => dialogue.ID == ID) switch
        {
            null => "no ID found!",
            var found => LocalizedText.Instance.GetLocalisedString(longText ? found.dialogueLong : found.dialogueShort),
        };

    private static string WithoutTags(string piece)
    {
        piece = piece.Replace("<Short>", "").Replace("<Long>", "");
        return piece.Contains("<ID>") ? piece.Replace("<ID>", "").ReplaceLineEndings("") : piece;
    }

    public sealed record Dialogue(int ID, string dialogueLong, string dialogueShort)
    {
        public override string ToString() => $"ID: {ID} {dialogueLong} {dialogueShort}";
    }
}
