namespace Quorvel.Engine;

/// <summary>Looks along its object's +z and draws what it sees onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? Main => Runtime.Current.Drawing.MainCamera;

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => Runtime.Current.Drawing.Cameras;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 4.5f;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000;

    public Rgba BackgroundColour { get; set; } = Rgba.Black;

    /// <summary>Starts from its background colour, not from what earlier cameras drew.</summary>
    public bool Clears { get; set; } = true;

    /// <summary>The layers of the objects it sees.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth { get; set; }

    /// <summary>Where it draws; the screen when none.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public Vector2 PixelSize =>
        TargetTexture is { } target ? new(target.Width, target.Height) : Runtime.Current.Drawing.ScreenSize;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Vector3 Forward => Vector3.TransformNormal(Vector3.UnitZ, ToWorld);

    private Matrix4x4 ToWorld =>
        Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);

    private Matrix4x4 View => Matrix4x4.Invert(ToWorld, out var view) ? view : Matrix4x4.Identity;

    /// <summary>The viewport runs from (0, 0) at the lower left to (1, 1); z is the depth in front of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var offset = (point.AsVector2() * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Vector3.Transform(new Vector3(offset, point.Z), ToWorld);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new Vector3((seen.AsVector2() / HalfSizeAt(seen.Z) + Vector2.One) / 2, seen.Z);
    }

    /// <summary>Screen points are pixels from the lower left; z is the depth in front of the camera.</summary>
    /// <summary>What the camera sees of the plane at this z.</summary>
    public Bounds ViewAt(float z)
    {
        float depth = z - Transform.Position.Z;
        return new(ViewportToWorld(new(0, 0, depth)).XY(), ViewportToWorld(new(1, 1, depth)).XY());
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    /// <summary>Whether any part of a box lies in the view frustum.</summary>
    public bool Sees(Bounds box, float z = 0) => new Frustum(ViewProjection(Aspect)).Touches(box, z);

    /// <summary>Draws into a texture in this frame, before the other cameras, even while disabled.</summary>
    public void RenderOnce(RenderTexture target) => Runtime.Current.Drawing.RenderOnce(this, target);

    internal Matrix4x4 ViewProjection(float aspect)
    {
        float height = 2 * OrthographicSize;
        return View
            * (
                Orthographic
                    ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, NearClip, FarClip)
                    : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                        float.DegreesToRadians(FieldOfView),
                        aspect,
                        NearClip,
                        FarClip
                    )
            );
    }

    protected override void OnEnable() => Runtime.Current.Drawing.Add(this);

    protected override void OnDisable() => Runtime.Current.Drawing.Remove(this);

    private Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
