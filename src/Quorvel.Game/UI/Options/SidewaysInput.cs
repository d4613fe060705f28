namespace Quorvel.Game;

internal static class SidewaysInput
{
    /// <summary>
    /// -1 for left, 1 for right or 0, for the selected item. A press that has already reached the item as a move
    /// does not count again.
    /// </summary>
    public static int StepFor(SceneObject item)
    {
        if (
            !MenuPanel.inputAllowed
            || EventSystem.Selected?.Object != item
            || EventSystem.MoveSent != MoveDirection.None
        )
            return 0;

        var actions = ZovActions.Instance;
        if (actions.WasLeftPressed || actions.WasLeftRepeated)
            return -1;
        return actions.WasRightPressed || actions.WasRightRepeated ? 1 : 0;
    }
}
