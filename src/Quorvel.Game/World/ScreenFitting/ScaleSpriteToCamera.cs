/*
 * Divides the view's size by the sprite's own each frame, axis by axis, so the sprite's
 * proportions are not kept.
 */
namespace Quorvel.Game;

/// <summary>Stretches its sprite over the game camera's orthographic view.</summary>
public sealed class ScaleSpriteToCamera : Component
{
    private SpriteRenderer sr = null!;

    protected override void Start() => sr = Require<SpriteRenderer>();

    protected override void Update()
    {
        // Size 5 on a 1920 by 1080 screen gives a view about 17.8 by 10.
        float height = 2 * CameraMain.Camera.OrthographicSize;
        var view = new Vector2(height / Screen.Height * Screen.Width, height);
        Transform.LocalScale = new Vector3(view / sr.Sprite!.Size, 1);
    }
}
