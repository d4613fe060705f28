namespace Quorvel.Engine;

/// <summary>How art relates to the camera's background colour. All looks share one batch.</summary>
public enum Look
{
    /// <summary>The art, tinted.</summary>
    Plain,

    /// <summary>Ink stays ink; white shows the background colour, as if cut through the paper.</summary>
    CutOut,

    /// <summary>The art, tinted with a shade of the background colour.</summary>
    Backdrop,
}
