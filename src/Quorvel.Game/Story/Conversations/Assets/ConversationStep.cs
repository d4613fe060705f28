namespace Quorvel.Game;

/// <summary>One named step of a conversation as a writer gives it, checked so that no talk can be left with no way on.</summary>
internal sealed class ConversationStep
{
    private static readonly string[] Settings = ["variables", "secondsPerLetter", "minimumSeconds"];

    private ConversationStep(DataNode name, DataNode data)
    {
        (Name, Data) = (name, data);
        if (data["lines"] is not null)
            data.AllowOnly("lines", "speaker", "once", "if", "then");
        else if (data["reply"] is not null)
            data.AllowOnly("say", "speaker", "seconds", "reply", "times", "after").Require("say");
        else if (data["say"] is not null)
            data.AllowOnly("say", "speaker", "seconds", "after", "if", "then");
        else
            data.AllowOnly("if", "then").Require("then");

        if ((data["if"] ?? data["once"]) is not null)
            data.Require("then");
        if (data["reply"] is not null && data["after"] is null)
            throw data.Error("a reply needs an 'after' too, for a player who gives none");
    }

    public DataNode Name { get; }
    public DataNode Data { get; }

    /// <summary>It may hand the talk on without saying anything.</summary>
    public bool CanBeSilent => (Data["lines"] ?? Data["say"]) is null || IsOnce;
    public bool IsOnce => Data["once"]?.AsBool() == true;

    /// <summary>The names of the steps that may follow once this one is done.</summary>
    public IEnumerable<DataNode> Successors =>
        (Data["if"]?.Entries ?? []).Select(entry => entry.Value).Concat(Data["then"]?.OneOrMany ?? []);

    public static List<ConversationStep> ReadAll(DataNode source) =>
        [
            .. source
                .Entries.Where(entry => !Settings.Contains(entry.Key.Text))
                .Select(entry => new ConversationStep(entry.Key, entry.Value)),
        ];
}
