namespace Quorvel.Game;

/// <summary>Cuts a bubble's paper to the size of its text-area box, and slides it along its tail to stay in the picture.</summary>
public sealed class BubblePaper : Component
{
    private const float ScreenMargin = 0.2f;

    /// <summary>How near to a corner the tail may come.</summary>
    private const float TailInset = 0.65f;

    public BoxCollider textArea = null!;
    public Transform tail = null!;

    /// <summary>Kept at the paper's lower right corner.</summary>
    public Transform? corner;

    private SpriteRenderer paper = null!;
    private Vector2 foot;
    private Vector2 tailRest;

    protected override void Awake()
    {
        paper = Require<SpriteRenderer>();
        foot = Transform.LocalPosition.XY();
        tailRest = tail.LocalPosition.XY();
    }

    protected override void LateUpdate()
    {
        Transform bubble = Transform.Parent!;
        if (bubble.LocalScale.X == 0)
            return;

        // The box springs past its target, and may go below what the paper's corners need.
        paper.Size = Vector2.Max(textArea.Size * textArea.Transform.LocalScale.XY(), textArea.Size);
        Vector2 half = paper.Size / 2;
        Vector2 centre = foot + half with { X = 0 };
        Vector2 shift = ShiftIntoView(bubble.Position + centre.WithZ(0), half + new Vector2(ScreenMargin));
        float slack = MathF.Max(0, half.X - TailInset);
        Transform.LocalPosition = (centre + shift).WithZ(0);
        corner?.LocalPosition = new Vector3(half.X, -half.Y, 0);
        tail.LocalPosition = (tailRest + shift with { X = shift.X - Math.Clamp(shift.X, -slack, slack) }).WithZ(0);
    }

    private static Vector2 ShiftIntoView(Vector3 centre, Vector2 half)
    {
        if (Camera.Main is not { } camera)
            return Vector2.Zero;

        (Vector2 min, Vector2 max) = camera.ViewAt(centre.Z);
        return Vector2.Min(Vector2.Max(centre.XY(), min + half), max - half) - centre.XY();
    }
}
