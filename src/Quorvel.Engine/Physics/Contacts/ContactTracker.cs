/*
 * Turns what the solver holds after a step into enter, stay and exit calls. Update expires the
 * known touches, lets FindCollisions and FindTriggers mark through Note the pairs that still meet,
 * then announces exits for the unmarked ones before enters and stays for the rest. A Touch is held
 * in byPair and touches while its pair meets, and goes to spare for reuse when it ends. Each side
 * is told separately, first on its collider's object and then on its body's, if that is another.
 */
namespace Quorvel.Engine;

/// <summary>Finds what touches after a step, and tells the components what began, lasts and ended.</summary>
internal sealed class ContactTracker(PhysicsWorld world)
{
    /// <summary>
    /// A pair is stored in one order only, so Note looks it up both ways. With IsTrigger in the
    /// key, a collider that becomes a trigger ends its collision and begins a separate touch.
    /// </summary>
    private readonly Dictionary<(Collider, Collider, bool IsTrigger), Touch> byPair = [];
    private readonly List<Touch> touches = [];
    private readonly Stack<Touch> spare = [];
    private readonly List<Collider> overlapping = [];

    public void Update()
    {
        foreach (var touch in touches)
            touch.Expire();
        FindCollisions();
        FindTriggers();

        foreach (var touch in touches)
            if (!touch.IsCurrent)
                End(touch);
        // Removal waits until here because the list cannot change while the loop above walks it.
        // Ended touches are already in spare, but nothing takes them out before the next Update.
        touches.RemoveAll(static touch => !touch.IsCurrent);

        foreach (var touch in touches)
            Announce(touch, touch.IsNew ? ContactCall.Enter : ContactCall.Stay);
    }

    private void FindCollisions()
    {
        var head = world.Solver.ContactList;
        // The contact list is a ring whose head holds no contact, so the walk ends on coming back
        // to it.
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            // Enabled carries the verdict of ContactRules.Apply, so a pair that meets only at a
            // seam counts as no collision.
            if (!contact.IsTouching || !contact.Enabled)
                continue;

            var first = contact.FixtureA.GetPiece().Collider;
            var touch = Note(first, contact.FixtureB.GetPiece().Collider, isTrigger: false);
            contact.GetWorldManifold(out var normal, out var points);
            // The touch may have been stored the other way round, while the solver's normal runs
            // from FixtureA to FixtureB; the flip makes it run from touch.A to touch.B. Colliders
            // with several pieces can bring several contacts to one touch, which gathers all their
            // points and keeps the last normal.
            touch.Normal = touch.A == first ? normal.FromSolver() : -normal.FromSolver();
            for (int i = 0; i < contact.Manifold.PointCount; i++)
                touch.AddPoint(points[i].FromSolver());
        }
    }

    /// <summary>By overlap tests of our own, because the solver's sensors never see a kinematic body.</summary>
    private void FindTriggers()
    {
        foreach (var trigger in world.Colliders)
        {
            if (!trigger.IsTrigger)
                continue;

            world.Queries.Overlap(trigger, overlapping);
            foreach (var other in overlapping)
                if (world.CanTouch(trigger, other))
                    Note(trigger, other, isTrigger: true);
        }
    }

    private Touch Note(Collider a, Collider b, bool isTrigger)
    {
        // Two overlapping triggers are found once from each side; the reversed lookup makes both
        // finds share one touch.
        if (!byPair.TryGetValue((a, b, isTrigger), out var touch) && !byPair.TryGetValue((b, a, isTrigger), out touch))
        {
            touch = spare.TryPop(out var used) ? used : new Touch();
            (touch.A, touch.B, touch.IsTrigger, touch.Serials) = (a, b, isTrigger, default);
            byPair.Add((a, b, isTrigger), touch);
            touches.Add(touch);
        }

        touch.IsCurrent = true;
        // A collider switched off and on since the last step has a new Serial, so a touch that was
        // already known is entered again. The |= keeps IsNew when a second contact of the same
        // step finds the serials already equal.
        touch.IsNew |= touch.Serials != (touch.A.Serial, touch.B.Serial);
        touch.Serials = (touch.A.Serial, touch.B.Serial);
        touch.Bodies = (touch.A.Carrier, touch.B.Carrier);
        return touch;
    }

    private void End(Touch touch)
    {
        // Handlers read the colliders through the touch, and the key is built from them, so both
        // come before the fields are cleared.
        Announce(touch, ContactCall.Exit);
        byPair.Remove((touch.A, touch.B, touch.IsTrigger));
        (touch.A, touch.B, touch.Bodies) = (null!, null!, default);
        spare.Push(touch);
    }

    private static void Announce(Touch touch, ContactCall call)
    {
        // An earlier call of this step may have switched one of the two off.
        if (call != ContactCall.Exit && !(touch.A.IsRunning && touch.B.IsRunning))
            return;

        Announce(new Collision(touch, fromA: true), call, touch.IsTrigger);
        Announce(new Collision(touch, fromA: false), call, touch.IsTrigger);
    }

    private static void Announce(Collision side, ContactCall call, bool isTrigger)
    {
        var owner = side.OwnCollider.Object;
        Tell(owner, side, call, isTrigger);
        // A collider on the body's own object has been told already and must not hear the same
        // call twice.
        if (side.OwnBody is { } body && body.Object != owner)
            Tell(body.Object, side, call, isTrigger);
    }

    private static void Tell(SceneObject listener, Collision side, ContactCall call, bool isTrigger)
    {
        // Components is read afresh on each pass, so the bound still holds if a handler changes
        // it.
        for (int i = 0; i < listener.Components.Length; i++)
        {
            var component = listener.Components[i];
            if (!component.IsRunning)
                continue;
            // A handler that throws is logged, and the remaining components still get their call.
            try
            {
                component.ReceiveContact(call, isTrigger, side);
            }
            catch (Exception fault)
            {
                Log.Fault(component, fault);
            }
        }
    }
}
