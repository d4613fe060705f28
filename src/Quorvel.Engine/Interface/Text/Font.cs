namespace Quorvel.Engine;

/// <summary>A list of shipped font files. Each character comes from the first of them that has it.</summary>
public sealed class Font
{
    private const string DefaultName = "Body";
    private const int StandIn = '?';
    private readonly (FontFace Face, string? Language)[] faces;

    private Font(string name, (FontFace, string?)[] faces) => (Name, this.faces) = (name, faces);

    /// <summary>Faces marked with a language serve only this one: Chinese and Japanese shape shared characters differently.</summary>
    public static string Language
    {
        get => Runtime.Current.Interface.Language;
        set => Runtime.Current.Interface.Language = value;
    }

    public string Name { get; }

    internal static Font Default => Assets.Load<Font>(DefaultName);

    public bool Has(int character, string language) => Find(character, language) is not null;

    internal Glyph GlyphOf(int character, string language) =>
        Find(character, language) ?? Find(StandIn, language) ?? default;

    private Glyph? Find(int character, string language)
    {
        foreach (var (face, onlyFor) in faces)
            if ((onlyFor is null || onlyFor == language) && face.Find(character) is { } glyph)
                return glyph;
        return null;
    }

    private sealed class Loader() : FileAssetLoader<Font>("fonts", ".yaml")
    {
        protected override Font Read(ContentLibrary content, string name, ContentFile file)
        {
            var data = file.Data.AllowOnly("name", "faces");
            return new Font(
                data["name"]?.Text ?? name,
                [.. data.Require("faces").Items.Select(face => ReadFace(content, face))]
            );
        }

        private static (FontFace, string?) ReadFace(ContentLibrary content, DataNode face) =>
            face.IsMap
                ? (content.Bind<FontFace>(face.AllowOnly("file", "language").Require("file")), face["language"]?.Text)
                : (content.Bind<FontFace>(face), null);
    }
}
