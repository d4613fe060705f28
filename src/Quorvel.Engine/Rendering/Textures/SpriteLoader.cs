/*
 * Turns an SVG file into a Sprite using only the attributes of its root element. Read walks the
 * whole XML, and FromRoot takes size, pivot and borders from the root. The drawing is handed to a
 * VectorTexture as a callback to Parse, which runs later. Bad XML or measures therefore fail the
 * load with a ContentException, while a drawing that cannot be parsed is only logged.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Quorvel.Engine;

/// <summary>Reads a sprite's measures from the root of its SVG. The drawing itself waits until it is shown.</summary>
internal sealed class SpriteLoader() : FileAssetLoader<Sprite>("art", ".svg")
{
    protected override Sprite Read(ContentLibrary content, string name, ContentFile file)
    {
        try
        {
            using var xml = new XmlTextReader(new StringReader(file.ReadText()))
            {
                DtdProcessing = DtdProcessing.Ignore,
            };
            xml.MoveToContent();
            var sprite = FromRoot(xml, name, file);
            // Reads on to the end so that malformed XML after the root's start tag also fails
            // here, with its line number.
            while (xml.Read()) { }
            return sprite;
        }
        catch (XmlException problem)
        {
            throw new ContentException(
                file.Origin with
                {
                    Line = problem.LineNumber,
                },
                $"malformed SVG: {problem.Message}"
            );
        }
    }

    private static Sprite FromRoot(XmlTextReader xml, string name, ContentFile file)
    {
        var origin = file.Origin with { Line = xml.LineNumber };
        float[] box = Numbers("viewBox", [0, 0, 0, 0]);
        // The viewBox supplies a missing width or height: "0 0 64 32" alone gives 64 by 32.
        var size = new Vector2(Numbers("width", [box[2]])[0], Numbers("height", [box[3]])[0]);
        if (size.X < 1 || size.Y < 1)
            throw new ContentException(origin, "the root needs a width and a height, or a viewBox");

        var texture = new VectorTexture((int)MathF.Round(size.X), (int)MathF.Round(size.Y), () => Parse(file))
        {
            IsSoft = xml.GetAttribute("data-soft") == "true",
        };
        if (Runtime.Current.Drawing.HasDisplay)
            texture.PrepareInBackground();
        return new Sprite(
            texture,
            new Vector2(Numbers("data-pivot", [0.5f, 0.5f])),
            new Vector4(Numbers("data-slice", [0, 0, 0, 0]))
        );

        // The fallback also sets how many numbers the attribute must have. "64px" reads as 64, but
        // "100%" becomes NaN and is refused.
        float[] Numbers(string attribute, float[] fallback)
        {
            string[]? words = xml.GetAttribute(attribute)
                ?.Replace("px", "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            float[] numbers = words?.Select(ParseOrNaN).ToArray() ?? fallback;
            if (numbers.Length != fallback.Length || !numbers.All(float.IsFinite))
                throw new ContentException(origin, $"'{attribute}' takes {fallback.Length} number(s)");
            return numbers;
        }
    }

    private static float ParseOrNaN(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN;

    /// <summary>
    /// Null leaves the texture with nothing to draw, and since VectorTexture keeps the result, the
    /// error is logged once per texture.
    /// </summary>
    private static SKPicture? Parse(ContentFile file)
    {
        try
        {
            // Not disposed: that would take the picture with it.
            return new SKSvg().FromSvg(file.ReadText());
        }
        catch (Exception problem)
        {
            Log.Error($"{file.Origin}: cannot be drawn: {problem.Message}");
            return null;
        }
    }
}
