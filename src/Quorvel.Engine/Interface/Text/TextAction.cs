namespace Quorvel.Engine;

public enum TextAction
{
    /// <summary>The letters rise into place one after another, and stay.</summary>
    Reveal,

    /// <summary>The whole text, at rest.</summary>
    Show,

    /// <summary>The letters fade away.</summary>
    Hide,

    /// <summary>One hop runs through the letters.</summary>
    Ripple,
}
