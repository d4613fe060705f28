namespace Quorvel.Engine;

/// <summary>Works out the two colours, for the art's white and its black, that give a <see cref="Look"/>.</summary>
internal readonly struct Tint
{
    private static readonly Vector3 Ink = new Vector3(0x14, 0x12, 0x1A) / 255;
    private static readonly Vector3 Paper = new Vector3(0xF4, 0xEF, 0xE6) / 255;

    private readonly Vector4 light;

    public Tint(Look look, float shade, Vector4 colour, Vector4 background)
    {
        light = colour;
        if (look == Look.Plain)
            return;

        var shaded = Vector3.Lerp(background.AsVector3(), shade < 0 ? Paper : Ink, MathF.Abs(shade));
        light *= new Vector4(shaded, 1);
        // Chosen so that the line from black to white passes through ink at ink.
        if (look == Look.CutOut)
            Dark = Pack(new Vector4(Ink * (Vector3.One - shaded) / (Vector3.One - Ink), 0));
    }

    public uint Dark { get; }

    public uint Light(Rgba colour) => Pack(light * colour.ToVector4());

    private static uint Pack(Vector4 colour)
    {
        var bytes = Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
