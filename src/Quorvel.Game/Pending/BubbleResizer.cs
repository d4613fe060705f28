/*
 * Accepts a bubble's size and hide calls as no-ops.
 */
namespace Quorvel.Game;

public sealed class BubbleResizer : Component
{
    public void SetTextMeshSize(Vector3 size) { }

    public void HideBubble() { }
}
