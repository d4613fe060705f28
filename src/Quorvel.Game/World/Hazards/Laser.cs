namespace Quorvel.Game;

/// <summary>A plain kill beam along the object's right. Only the farthest solid thing on its layers counts.</summary>
public sealed class Laser : Component
{
    public LayerMask layers;

    private readonly List<CastHit> hits = [];

    protected override void Update()
    {
        Collider? farthest = null;
        foreach (
            var hit in Physics.RayCastAll(
                Transform.Position2D,
                Transform.Right.XY(),
                float.PositiveInfinity,
                layers,
                hits
            )
        )
            if (hit.Collider is { IsTrigger: false })
                farthest = hit.Collider;

        if (farthest?.Body?.Object.Tag != Tags.Player)
            return;

        Audio.Play(Death.Beam);
        GameManager.LivePlayer?.Kill();
    }
}
