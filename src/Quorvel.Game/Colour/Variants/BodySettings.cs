namespace Quorvel.Game;

/// <summary>How a block's body was set up, kept so that it can be given one again after being part of a compound.</summary>
internal readonly record struct BodySettings(
    float Mass,
    float LinearDrag,
    float AngularDrag,
    float GravityScale,
    BodyConstraints Constraints,
    bool IsKinematic
)
{
    public static BodySettings Of(Body body) =>
        new(body.Mass, body.Drag, body.AngularDrag, body.GravityScale, body.Constraints, body.IsKinematic);

    public void GiveBodyTo(SceneObject target)
    {
        Body body = target.GetComponent<Body>() ?? target.AddComponent<Body>();
        body.Mass = Mass;
        body.Drag = LinearDrag;
        body.AngularDrag = AngularDrag;
        body.GravityScale = GravityScale;
        body.Constraints = Constraints;
        body.IsKinematic = IsKinematic;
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
