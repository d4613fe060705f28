namespace Quorvel.Game;

/// <summary>Sways an object about the angle that it starts at.</summary>
public sealed class SineRotate : Component
{
    /// <summary>Degrees to either side.</summary>
    public int magnitude = 70;
    public int speed = 1;
    public bool randomise = true;

    /// <summary>Seconds ahead in the swing.</summary>
    public float offset;

    private Quaternion startAng;
    private float randOffset;

    protected override void Start()
    {
        startAng = Transform.Rotation;
        if (randomise)
            randOffset = Chance.Between(-1, 1);
    }

    protected override void Update()
    {
        float degrees = MathF.Sin((Time.Now + randOffset + offset) * speed) * magnitude;
        Transform.Rotation = startAng * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.DegreesToRadians);
    }
}
