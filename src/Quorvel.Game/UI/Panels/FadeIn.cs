/*
 * Sets the panel's alpha to the elapsed share of the transition: 0.1 of 0.4 seconds gives 0.25.
 */
namespace Quorvel.Game;

/// <summary>A panel that fades in and out.</summary>
public sealed class FadeIn : PanelTransition
{
    protected override void Init() => canvasGroup.Alpha = 0;

    protected override void UpdateTransition()
    {
        base.UpdateTransition();
        canvasGroup.Alpha =
            IsVisible ? 1
            : timeElapsed > 0 ? timeElapsed / duration
            : 0;
    }
}
