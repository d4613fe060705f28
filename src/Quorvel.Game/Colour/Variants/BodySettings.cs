namespace Quorvel.Game;

/// <summary>How a block's body was set up, kept so that it can be given one again after being part of a compound.</summary>
internal readonly record struct BodySettings(
    float startMass,
    float startLinearDrag,
    float startAngularDrag,
    float startGravityScale,
    bool startFixedAngle,
    bool startIsKinematic
)
{
    public static BodySettings Of(Body body) =>
        new(
            body.Mass,
            body.Drag,
            body.AngularDrag,
            body.GravityScale,
            body.Constraints != BodyConstraints.None,
            body.IsKinematic
        );

    public void GiveBodyTo(SceneObject target)
    {
        Body body = target.GetComponent<Body>() ?? target.AddComponent<Body>();
        body.Mass = startMass;
        body.Drag = startLinearDrag;
        body.AngularDrag = startAngularDrag;
        body.GravityScale = startGravityScale;
        body.Constraints = startFixedAngle ? BodyConstraints.FreezeRotation : BodyConstraints.None;
        body.IsKinematic = startIsKinematic;
    }

    /// <summary>Takes a block out of its compound and makes it a crate of its own again.</summary>
    public void SetLoose(SceneObject block)
    {
        block.Transform.SetParent(null);
        GiveBodyTo(block);
        if (!block.GetComponent<Pushable>().IsLive())
            block.AddComponent<Pushable>();
    }
}
