/*
 * Replaces one menu screen with another. SwitchToPanel and GoBack record the static targetPanel
 * and start a routine on the panel being left, which fades out, opens the target and then switches
 * its own object off. The target is read only after the fade, so a later request changes where a
 * running switch ends. Awake registers the in-game and credits panels that the static commands
 * rely on.
 */
namespace Quorvel.Game;

/// <summary>One screen of the menus. Panels replace each other, and the back input walks up their tree.</summary>
public sealed partial class MenuPanel : Component
{
    /// <summary>Menus and the pause input answer only while this is set.</summary>
    public static bool inputAllowed;

    private static MenuPanel? inGamePanel;
    private static FadeIn? inGameFade;
    private static MenuPanel? endCreditsPanel;
    private static MenuPanel? targetPanel;

    public bool inGameScreen;
    public bool endCreditsScreen;
    public FadeIn? pauseFade;
    public MenuPanel? backDestination;
    public SceneEvent onBack = new();
    public Selectable? originalFirstSelected;

    private Selectable? firstSelected;
    private PanelTransition? ownTransition;
    private ZovSelectable[] selectables = [];
    private CanvasScaler? canvasScaler;

    /// <summary>
    /// Invisible counts as leaving too, while a panel without a transition never does.
    /// </summary>
    private bool IsLeaving =>
        ownTransition.IsLive()
        && ownTransition.TransitionState is PanelTransition.State.TransitionOut or PanelTransition.State.Invisible;

    public static MenuPanel? GetIngamePanel() => inGamePanel;

    public static MenuPanel? GetTargetPanel() => targetPanel;

    public void SwitchToPanel(MenuPanel newPanel)
    {
        if (newPanel != endCreditsPanel)
            Audio.Play(MenuSounds.Select);
        SwitchTo(newPanel);
    }

    public void GoBack()
    {
        if (this != endCreditsPanel)
            Audio.Play(MenuSounds.Back);
        SwitchTo(backDestination);
        // Listeners run once the switch has been started, without waiting for a fade to finish.
        onBack.Invoke();
    }

    public void SelectFirstItem()
    {
        if (!firstSelected.IsLive())
            firstSelected = Object.GetComponentInChildren<Selectable>();
        // A missing or non-interactable item leaves the current selection as it is.
        if (firstSelected is not { Interactable: true })
            return;

        firstSelected.Select();
        if (!Cursor.Visible)
            MoveableMouse.MoveToRectCentre(firstSelected.RectTransform, canvasScaler);
    }

    protected override void Awake()
    {
        ownTransition = GetComponent<PanelTransition>();
        selectables = [.. Object.GetComponentsInChildren<ZovSelectable>()];
        canvasScaler = Object.GetComponentInParents<CanvasScaler>();
        // Inactive objects are searched as well, because Resume switches the gamertag off.
        if (!gamertag.IsLive() && Object.Parent.IsLive())
            gamertag = Object.Parent.GetComponentInChildren<Gamertag>(includeInactive: true);
        firstSelected = originalFirstSelected;
        // The first live panel keeps the role; another can take it only after that one is
        // destroyed.
        if (inGameScreen && !inGamePanel.IsLive())
            (inGamePanel, inGameFade) = (this, pauseFade);
        if (endCreditsScreen && !endCreditsPanel.IsLive())
        {
            endCreditsPanel = this;
            Object.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        lastColourPeripColour = ColouredLightPeripheral.Instance.GetColor();
        SelectFirstItem();
    }

    private void SwitchTo(MenuPanel? target)
    {
        targetPanel = target;
        StartRoutine(Switch());
    }

    private Routine Switch()
    {
        if (ownTransition.IsLive())
        {
            // The selection is noted before the transition out makes the panel non-interactable.
            RememberSelection();
            ownTransition.BeginTransitionOut();
            while (ownTransition.TransitionState != PanelTransition.State.Invisible)
                yield return Wait.Frame;
        }
        if (targetPanel.IsLive())
            targetPanel.Open();
        // This comes last because the routine belongs to the object being switched off. With no
        // target, the panel just closes.
        Object.SetActive(false);
    }

    private void RememberSelection()
    {
        // Going back resets the panel to its original item. Going deeper keeps the item just used,
        // so returning from a submenu lands on the button that opened it, provided that button is
        // one of this panel's own.
        if (targetPanel == backDestination)
            firstSelected = originalFirstSelected;
        else if (Array.Exists(selectables, item => item.Object == EventSystem.Selected?.Object))
            firstSelected = EventSystem.Selected;
    }

    private void Open()
    {
        // Resuming from a panel disables it.
        Enabled = true;
        Object.SetActive(true);
        if (ownTransition.IsLive())
            ownTransition.BeginTransitionIn();
    }
}
