/*
 * Turns the outlines of a font file into white textures and measures in ems. Find looks a
 * character up in the cache and, on a miss, has Trace paint it from Outlines, which Open creates
 * on first use. Loader hands out faces by file name, extension included.
 */
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>One font file. It is opened when a character is first asked of it.</summary>
internal sealed class FontFace(ContentFile file)
{
    private const string Folder = "fonts";
    private const float PixelsPerEm = 64;
    private const int Margin = 4;
    private readonly Dictionary<int, Glyph?> glyphs = [];

    private SKFont Outlines => field ??= Open();

    public Glyph? Find(int character)
    {
        // Index 0 is the font's glyph for a missing character. It is cached as null, which sends
        // Font on to its next face.
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = Outlines.GetGlyph(character) is > 0 and var index ? Trace(index) : null;
        return glyph;
    }

    private SKFont Open()
    {
        using var bytes = SKData.CreateCopy(file.ReadBytes());
        var typeface = SKTypeface.FromData(bytes) ?? throw new ContentException(file.Origin, "this is not a font");
        return new SKFont(typeface, PixelsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    private Glyph Trace(ushort index)
    {
        float advance = Outlines.MeasureText([index]) / PixelsPerEm;
        if (Outlines.GetGlyphPath(index) is not { IsEmpty: false } path)
            return new Glyph(null, default, advance);

        // Rounding outwards and the margin keep the antialiased edge inside the texture.
        var box = SKRectI.Inflate(SKRectI.Ceiling(path.Bounds, outwards: true), Margin, Margin);
        var texture = VectorTexture.Painted(
            box.Width,
            box.Height,
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.Translate(-box.Left, -box.Top);
                canvas.DrawPath(path, paint);
            }
        );
        // Skia's y runs down and the box's runs up, so the bottom turns into the lower edge: a
        // bottom of 14 pixels gives -14 / 64, about -0.22 em.
        var ems = new Vector4(box.Left, -box.Bottom, box.Width, box.Height) / PixelsPerEm;
        return new Glyph(texture, new Rect(ems.X, ems.Y, ems.Z, ems.W), advance);
    }

    private sealed class Loader : AssetLoader
    {
        public override Type AssetType => typeof(FontFace);

        public override IEnumerable<string> Names(ContentLibrary content) =>
            content.Files.Under(Folder, "tf").Select(file => Path.GetFileName(file.Path));

        public override object? Load(ContentLibrary content, string name) =>
            content.Files.Find($"{Folder}/{name}") is { } file ? new FontFace(file) : null;
    }
}
