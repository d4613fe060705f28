namespace Quorvel.Game;

/// <summary>The button that clears achievements, on platforms that have them.</summary>
public sealed class AchievementResetter : Component, ISubmitHandler
{
    public void OnSubmit() { }
}
