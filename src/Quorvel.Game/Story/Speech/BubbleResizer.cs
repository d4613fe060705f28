namespace Quorvel.Game;

/// <summary>Grows a bubble, fits it to its text and shrinks it away, at the same pace whatever the time scale.</summary>
public sealed class BubbleResizer : Component
{
    private const float FitTime = 1;
    private const float HideTime = 0.3f;
    private const float DoubledMinimumHeight = 2;

    public Vector2 paddingSize;
    public float expansionTime;

    /// <summary>The lowest y scale of the text-area box.</summary>
    public float minimumHeight = 1.25f;

    /// <summary>Raises <see cref="minimumHeight"/> to 2.</summary>
    public bool dimensionarAlDoble;

    private Vector2 baseTextMeshSize;
    private Vector3 startingScale;
    private BoxCollider? textAreaBox;
    private bool isOpen;

    /// <summary>The part of the growth that is still to come, in seconds.</summary>
    public float ExpansionTime => expansionTime * MathF.Max(0, 1 - Transform.LocalScale.X / startingScale.X);

    protected override void Awake()
    {
        textAreaBox = Object.GetComponentInChildren<BoxCollider>();
        baseTextMeshSize = textAreaBox.IsLive() ? textAreaBox.Size : Vector2.Zero;
        startingScale = Transform.LocalScale;
        Transform.LocalScale = Vector3.UnitZ;
        if (dimensionarAlDoble)
            minimumHeight = DoubledMinimumHeight;
    }

    /// <summary>Shows the bubble, fitted to a text of this size if it has a text-area box.</summary>
    public void SetTextMeshSize(Vector3 size)
    {
        if (textAreaBox.IsLive())
            FitBox(BoxScaleFor(size));
        isOpen = true;
        Tween.ScaleTo(Object, startingScale.XY(), new(expansionTime, Ease.OutElastic) { RealTime = true });
    }

    public void HideBubble()
    {
        isOpen = false;
        Tween.ScaleTo(Object, Vector2.Zero, new(HideTime, Ease.InOutQuad) { RealTime = true });
    }

    /// <summary>An open bubble springs from line to line; one that opens starts at its line's size, not the last one's.</summary>
    private void FitBox(Vector2 scale)
    {
        var box = textAreaBox!.Object;
        if (isOpen)
        {
            Tween.ScaleTo(box, scale, new(FitTime, Ease.OutElastic) { RealTime = true });
            return;
        }
        Tween.Stop(box);
        box.Transform.LocalScale = scale.WithZ(box.Transform.LocalScale.Z);
    }

    private Vector2 BoxScaleFor(Vector3 size)
    {
        var padded = new Vector2(size.X == 0 ? 0 : size.X + paddingSize.X, size.Y == 0 ? 0 : size.Y + paddingSize.Y);
        Vector2 targetScale = padded / baseTextMeshSize;
        return targetScale with { Y = MathF.Max(targetScale.Y, minimumHeight) };
    }
}
