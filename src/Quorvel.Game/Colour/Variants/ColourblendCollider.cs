namespace Quorvel.Game;

/// <summary>A coloured block with a body of its own.</summary>
public sealed class ColourblendCollider : ColourblendObject
{
    private BodySettings startSettings;

    public void RestoreCompoundToSingular(ColourblendCollider block) => block.startSettings.SetLoose(block.Object);

    protected override void Start()
    {
        startSettings = BodySettings.Of(Require<Body>());
        base.Start();
    }
}
