namespace Quorvel.Game;

/// <summary>Steps through the screen's resolutions with left and right.</summary>
public sealed class ResolutionSetting : Component, IMoveHandler
{
    public Text? resolutionText;

    private int currentResolutionID = -1;

    // Kept while the menu is open: the screen's own list changes as soon as a new size is applied.
    private List<Resolution> resolutions = [];

    public void IncrementResolutionList() => Step(1);

    public void DecrementResolutionList() => Step(-1);

    public void OnResolutionSelectionChange()
    {
        var (width, height) = resolutions[currentResolutionID];
        resolutionText?.Content = $"{width} x {height}";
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

    protected override void OnEnable()
    {
        var save = SaveLoadManager.Instance;
        resolutions = [.. Screen.Resolutions];
        int saved = resolutions.IndexOf(new Resolution(save.ScreenWidth, save.ScreenHeight));
        currentResolutionID = saved < 0 ? resolutions.Count - 1 : saved;
        OnResolutionSelectionChange();
    }

    protected override void Update()
    {
        if (SidewaysInput.StepFor(Object) is not 0 and var step)
            Step(step);
    }

    private void Step(int by)
    {
        currentResolutionID = Math.Clamp(currentResolutionID + by, 0, resolutions.Count - 1);
        OnResolutionSelectionChange();
    }
}
