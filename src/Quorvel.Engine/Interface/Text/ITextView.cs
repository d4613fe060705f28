namespace Quorvel.Engine;

/// <summary>What <see cref="Text"/> and <see cref="TextMesh"/> have in common.</summary>
public interface ITextView
{
    string Content { get; set; }
    Font Font { get; set; }
    float FontSize { get; set; }
}
