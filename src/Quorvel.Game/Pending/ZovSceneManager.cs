/*
 * Accepts door and offset details as a plain object owned by GameManager.
 */
namespace Quorvel.Game;

public sealed class ZovSceneManager
{
    public void SaveSceneInfo(Vector3 playerOffset, Vector3 cameraOffset, int doorID, Vector2 doorPosition) { }
}
