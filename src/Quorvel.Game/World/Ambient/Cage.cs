namespace Quorvel.Game;

/// <summary>Lets its bird go when the cage's colour vanishes.</summary>
public sealed class Cage : Component
{
    public Bird? bird;

    private ColourblendObject? cbo;

    protected override void Start() => cbo = GetComponent<ColourblendObject>();

    protected override void Update()
    {
        if (!bird.IsLive() || !cbo.IsLive() || !cbo.isHidden)
            return;

        bird.AscendTrigger();
        Destroy();
    }
}
