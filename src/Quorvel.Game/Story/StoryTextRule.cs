/*
 * Checks story content against the text table and reports each mismatch at the place it comes
 * from. Conversations are read step by step for the ids they use. Narrations are compared only if
 * the subtitle table is found, first for marked names without timings, then for timings that
 * differ in number from their text rows.
 */
namespace Quorvel.Game;

/// <summary>Proves that conversations and narrations have their rows in the text table, and narrations their timings.</summary>
internal sealed class StoryTextRule : IContentRule
{
    public void Check(ContentAudit audit)
    {
        foreach (ContentFile source in new ConversationCompiler().Sources(audit.Content))
            audit.Try(() => CheckConversation(audit, source));
        if (audit.Content.Find<TextAsset>(SubtitleTable.Folder + Subtitles.UsualFileName) is { } table)
            CheckNarrations(audit, table);
    }

    /// <summary>
    /// A lookup that returns the id itself counts as a missing row, so a row whose text equals its
    /// id would be reported too.
    /// </summary>
    private static bool HasRow(string id) => LocalizedText.Instance.GetLocalisedString(id) != id;

    private static void CheckConversation(ContentAudit audit, ContentFile source)
    {
        foreach (ConversationStep step in ConversationStep.ReadAll(source.Data))
        {
            // The 0 is joined on as text: a set named "Intro" needs the row "Intro0". Later rows
            // of the set are not checked here.
            if (step.Data["lines"] is { } set && !HasRow(set.Text + 0))
                audit.Report(set.Origin, $"the text table has no row '{set.Text}0'");

            // One bare word is surely meant as an id.
            if (step.Data["say"] is { } line && line.Text.All(char.IsLetterOrDigit) && !HasRow(line.Text))
                audit.Report(line.Origin, $"the text table has no row '{line.Text}'");
        }
    }

    private static void CheckNarrations(ContentAudit audit, TextAsset table)
    {
        Dictionary<string, float[]> timings = SubtitleTable.Read(table, language: "");
        foreach (
            DataNode name in audit.NamesMarked<NarrationAttribute>().Where(name => !timings.ContainsKey(name.Text))
        )
            audit.Report(name.Origin, $"the narration '{name.Text}' has no row in {table.Origin.File}");

        foreach ((string name, float[] seconds) in timings)
        {
            // Counts upwards from 0 to the first gap: with rows 0, 1 and 3 the result is 2, and
            // row 3 goes unnoticed.
            int rows = Enumerable.Range(0, int.MaxValue).First(line => !HasRow(name + line));
            if (rows != seconds.Length)
                audit.Report(
                    table.Origin,
                    $"'{name}' has {seconds.Length} timing(s), but {rows} row(s) in the text table"
                );
        }
    }
}
