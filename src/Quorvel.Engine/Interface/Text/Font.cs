namespace Quorvel.Engine;

/// <summary>A list of shipped font files. Each character comes from the first of them that has it.</summary>
public sealed class Font
{
    private const string DefaultName = "Body";
    private const int StandIn = '?';
    private readonly FaceEntry[] faces;

    private Font(string name, FaceEntry[] faces) => (Name, this.faces) = (name, faces);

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
        foreach (var entry in faces)
            if (entry.Serves(character, language) && entry.Face.Find(character) is { } glyph)
                return glyph;
        return Spaces.Of(character);
    }

    /// <param name="PunctuationOnly">Serves only general punctuation: a Chinese or Japanese ellipsis, dash or quote
    /// is drawn full width from the face of that language, ahead of the Latin face that has the narrow one.</param>
    private readonly record struct FaceEntry(FontFace Face, string? Language, bool PunctuationOnly)
    {
        public bool Serves(int character, string language) =>
            (Language is null || Language == language) && (!PunctuationOnly || character is >= 0x2010 and <= 0x205E);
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

        private static FaceEntry ReadFace(ContentLibrary content, DataNode face)
        {
            if (!face.IsMap)
                return new FaceEntry(content.Bind<FontFace>(face), null, false);

            face.AllowOnly("file", "language", "only");
            string? only = face["only"]?.Text;
            if (only is not (null or "punctuation"))
                throw new ContentException(face["only"]!.Origin, $"a face can be only for 'punctuation', not '{only}'");
            return new FaceEntry(
                content.Bind<FontFace>(face.Require("file")),
                face["language"]?.Text,
                only is not null
            );
        }
    }
}
