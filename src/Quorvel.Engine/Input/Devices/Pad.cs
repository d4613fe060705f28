namespace Quorvel.Engine;

/// <summary>A game controller.</summary>
public sealed class Pad : ButtonBank<PadControl>
{
    /// <summary>Travel below this, along either axis of a stick, reads as exactly 0.</summary>
    public const float DeadZone = 0.2f;

    internal Pad(int id, string name) => (Id, Name) = (id, name);

    public string Name { get; }

    public bool LeftStickWasPressed => AnyOfFourWasPressed(PadControl.LeftStickUp);
    public bool RightStickWasPressed => AnyOfFourWasPressed(PadControl.RightStickUp);

    internal int Id { get; }

    private protected override bool IsButton(PadControl control) => control > PadControl.RightStickRight;

    private bool AnyOfFourWasPressed(PadControl up) =>
        this[up].WasPressed || this[up + 1].WasPressed || this[up + 2].WasPressed || this[up + 3].WasPressed;
}
