namespace Quorvel.Game;

/// <summary>Would move the system's pointer. On this platform the pointer stays where the player put it.</summary>
public static class MoveableMouse
{
    public static void MoveToRectCentre(RectTransform rect, CanvasScaler? scaler) { }

    public static void SetPosition(float x, float y) { }
}
