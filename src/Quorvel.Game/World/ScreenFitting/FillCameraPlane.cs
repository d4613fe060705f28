namespace Quorvel.Game;

/// <summary>Scales a plane that lies in its own x and z to fill the game camera's view; in perspective, at the far clip.</summary>
public sealed class FillCameraPlane : Component
{
    private const float PlaneSide = 10;
    private const float FarMargin = 0.01f;

    protected override void Update()
    {
        var camera = CameraMain.Camera;
        float halfHeight = camera.OrthographicSize;
        if (!camera.Orthographic)
        {
            float distance = camera.FarClip - FarMargin;
            Transform.Position = camera.Transform.Position + camera.Forward * distance;
            halfHeight = distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        }

        float scale = 2 * halfHeight / PlaneSide;
        Transform.LocalScale = new Vector3(scale * camera.Aspect, 1, scale);
    }
}
