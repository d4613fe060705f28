namespace Quorvel.Game;

/// <summary>Has no behaviour.</summary>
public sealed class TextWobble : Component;
