namespace Quorvel.Game;

/// <summary>Steps through the screen's resolutions with left and right.</summary>
public sealed class ResolutionSetting : Component, IMoveHandler
{
    public Text? resolutionText;

    private int currentResolutionID = -1;

    // Kept while the menu is open: the screen's own list changes as soon as a new size is applied.
    private List<Resolution> resolutions = [];

    private static Resolution SavedSize =>
        new(SaveLoadManager.Instance.ScreenWidth, SaveLoadManager.Instance.ScreenHeight);

    public void IncrementResolutionList() => Step(1);

    public void DecrementResolutionList() => Step(-1);

    public void OnResolutionSelectionChange()
    {
        var (width, height) = resolutions[currentResolutionID];
        if (resolutionText.IsLive())
            resolutionText.Content = $"{width} x {height}";
        SaveLoadManager.Instance.ScreenWidth = width;
        SaveLoadManager.Instance.ScreenHeight = height;
    }

    public void OnMove(MoveDirection direction)
    {
        if (direction == MoveDirection.Right)
            IncrementResolutionList();
        else if (direction == MoveDirection.Left)
            DecrementResolutionList();
    }

    protected override void OnEnable() => ShowSavedSize();

    protected override void Update()
    {
        // Full screen, or a dragged window edge, changes the size while the menu is open.
        if (SavedSize != resolutions[currentResolutionID])
            ShowSavedSize();
        if (SidewaysInput.StepFor(Object) is not 0 and var step)
            Step(step);
    }

    private void ShowSavedSize()
    {
        resolutions = [.. Screen.Resolutions];
        int saved = resolutions.IndexOf(SavedSize);
        currentResolutionID = saved < 0 ? resolutions.Count - 1 : saved;
        OnResolutionSelectionChange();
    }

    private void Step(int by)
    {
        currentResolutionID = Math.Clamp(currentResolutionID + by, 0, resolutions.Count - 1);
        OnResolutionSelectionChange();
    }
}
