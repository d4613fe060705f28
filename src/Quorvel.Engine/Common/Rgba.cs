/*
 * Carries a colour as four floats and converts it to and from bytes, vectors and content data.
 * FromData takes list channels as they stand, while hex text goes through FromBytes, which divides
 * by 255. Nothing here clamps a channel.
 */
using System.Globalization;

namespace Quorvel.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);
    public static Rgba Black => new(0, 0, 0);
    public static Rgba Clear => new(0, 0, 0, 0);

    public static Rgba FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Rgba From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>
    /// Multiplies channel by channel, alpha included, so White leaves a colour unchanged.
    /// </summary>
    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Rgba Lerp(Rgba from, Rgba to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    /// <summary>Reads "#rrggbb", "#rrggbbaa", [r, g, b] or [r, g, b, a].</summary>
    public static Rgba FromData(DataNode node)
    {
        if (node.IsList)
        {
            float[] channels = node.AsFloats(3, 4);
            return new(channels[0], channels[1], channels[2], channels.Length > 3 ? channels[3] : 1);
        }
        // Six digits get an opaque alpha appended, so that both hex forms parse as eight.
        string hex = node.Text.Length == 7 ? node.Text + "ff" : node.Text;
        if (hex.Length != 9 || hex[0] != '#' || !uint.TryParse(hex[1..], NumberStyles.HexNumber, null, out uint bits))
            throw node.Error($"expected a colour such as \"#ff8800\" (in quotes), found '{node.Text}'");
        // Red sits in the highest byte: "#ff8800" becomes ff8800ff, giving bytes 255, 136, 0 and
        // 255.
        return FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
    }
}
