namespace Quorvel.Game;

/// <summary>Makes a distance joint as long as the gap that the scene leaves between its two bodies.</summary>
public sealed class SetDistJointDist : Component
{
    protected override void Start()
    {
        DistanceJoint distJoint = Require<DistanceJoint>();
        distJoint.Distance = Vector2.Distance(distJoint.ConnectedBody!.Transform.Position2D, Transform.Position2D);
    }
}
