/*
 * Copies the world position, rotation or both from a source that is chosen anew in each frame, and
 * once on enabling.
 */
namespace Quorvel.Game;

/// <summary>Keeps an object on another one, or on the player.</summary>
public sealed class CopyPositionRotation : Component
{
    public Transform? transformToCopy;
    public bool position = true;
    public bool rotation = true;
    public bool usePlayer;

    protected override void OnEnable() => Copy();

    protected override void Update() => Copy();

    private void Copy()
    {
        // With no live player, usePlayer falls back to transformToCopy; without either, the object
        // stays as it is.
        Transform? source = usePlayer && GameManager.LivePlayer is { } player ? player.Transform : transformToCopy;
        if (source is null || !source.Object.IsLive())
            return;

        if (position)
            Transform.Position = source.Position;
        if (rotation)
            Transform.Rotation = source.Rotation;
    }
}
