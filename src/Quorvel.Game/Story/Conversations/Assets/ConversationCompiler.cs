/*
 * Turns each .yaml file under the conversations folder into one asset: ConversationBuilder checks
 * the data and builds the graph, and ConversationFile writes the bytes that it can later read
 * back.
 */
namespace Quorvel.Game;

/// <summary>Compiles the conversations under graphs/conversations; docs/dialogue.md describes them.</summary>
public sealed class ConversationCompiler : GraphCompiler
{
    protected override string Extension => ConversationFile.Extension;

    public override IEnumerable<ContentFile> Sources(ContentLibrary content) =>
        content.Files.Under(ConversationFile.Folder, ".yaml");

    public override byte[] Compile(ContentLibrary content, ContentFile source) =>
        ConversationFile.Write(new ConversationBuilder(source.Data).Build());
}
