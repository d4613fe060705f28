namespace Quorvel.Engine;

/// <summary>One camera's picture, or the overlay drawn on top of them all.</summary>
public record struct Pass(Matrix4x4 ViewProjection, Vector2 Size, RenderTexture? Target, Rgba Background, bool Clears)
{
    /// <summary>The styles of the image effects that the picture goes through, in order.</summary>
    public int FirstEffect { get; internal set; }
    public int EffectCount { get; internal set; }

    internal int FirstPiece { get; set; }
    internal int PieceCount { get; set; }
}
