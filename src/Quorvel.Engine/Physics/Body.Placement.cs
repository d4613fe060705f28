namespace Quorvel.Engine;

public partial class Body
{
    private Pose previous;

    /// <summary>What the transform said after we last wrote it; any difference is somebody else's move.</summary>
    private Pose shown;

    /// <summary>Raised with the distance whenever the body is carried off by its transform.</summary>
    internal event Action<Vector2>? Teleported;

    private Pose CurrentPose
    {
        get
        {
            World?.Refresh();
            return IsSimulated ? Solver.GetPose() : Pose.Of(Transform);
        }
    }

    internal override void Refresh()
    {
        var now = Pose.Of(Transform);
        if (!IsSimulated || now == shown)
            return;

        var pose = Solver.GetPose();
        var moved = new Pose(
            now.Position == shown.Position ? pose.Position : now.Position,
            now.Angle == shown.Angle ? pose.Angle : now.Angle
        );
        RemoveRail();
        Solver.SetPose(previous = moved);
        shown = now;
        Teleported?.Invoke(moved.Position - pose.Position);
    }

    internal void RememberPose() => previous = Solver.GetPose();

    /// <summary>Puts the transform part of the way through the latest step.</summary>
    internal void Show(float fraction) => Write(Pose.Lerp(previous, Solver.GetPose(), fraction));

    private void Place(Pose pose)
    {
        if (World is not null)
        {
            if (pose.Position.X != Solver.Position.X)
                RemoveRail();
            Solver.SetPose(pose);
            if (!World.IsStepping)
                previous = pose;
        }
        Write(pose);
    }

    private void Write(Pose pose)
    {
        var now = Pose.Of(Transform);
        if (now.Position != pose.Position)
            Transform.Position2D = pose.Position;
        if (now.Angle != pose.Angle)
            Transform.Angle = float.RadiansToDegrees(pose.Angle);
        shown = Pose.Of(Transform);
    }
}
