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

        // Judged by the body: the hit trigger is not solid, so it can never be what the beam ends on.
        if (!farthest.IsLive() || farthest.Body?.Object.IsPlayer() != true)
            return;

        Audio.Play(Death.Beam);
        GameManager.LivePlayer?.Kill();
    }
}
