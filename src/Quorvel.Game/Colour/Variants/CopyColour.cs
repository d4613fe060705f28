namespace Quorvel.Game;

/// <summary>Keeps its coloured object the same colour as another. That object needs <c>dontGoGrey</c>.</summary>
public sealed class CopyColour : Component
{
    public ColourblendObject? targetColourblendObject;

    private ColourblendObject colourblendObject = null!;

    protected override void Start() => colourblendObject = Require<ColourblendObject>();

    protected override void LateUpdate()
    {
        if (!targetColourblendObject.IsLive() || targetColourblendObject.colour == colourblendObject.colour)
            return;

        colourblendObject.colour = targetColourblendObject.colour;
        colourblendObject.RefreshColours();
    }
}
