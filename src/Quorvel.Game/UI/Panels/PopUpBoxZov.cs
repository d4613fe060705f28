namespace Quorvel.Game;

/// <summary>A question that holds the game until it is answered, then goes back to where it came from.</summary>
public sealed class PopUpBoxZov : Component
{
    public static PopUpBoxZov? instance;

    public ZovSelectable? initialSelection;

    private MenuPanel menuPanel = null!;
    private MenuPanel? ingamePanel;
    private MenuPanel? targetPanel;

    public static bool AnyIsShown => instance.IsLive() && instance.isShown;

    /// <summary>The back input leaves without <see cref="Hide"/>, so the panel's back event must clear this.</summary>
    public bool isShown { get; set; }

    public void Show()
    {
        if (isShown)
            return;

        // The box may not have woken yet: it does so only once the panel before it has faded.
        instance = this;
        TakePanels();
        isShown = true;
        // The panel left behind notes its selected item as it goes, to reselect it on the way back.
        var returnTo = MenuPanel.IsPaused ? targetPanel : ingamePanel;
        if (returnTo.IsLive())
            returnTo.SwitchToPanel(menuPanel);
        if (initialSelection.IsLive())
            initialSelection.Require<Selectable>().Select();
        if (GameManager.LivePlayer is not { } player)
            return;

        player.isPaused = true;
        Time.Scale = 0;
    }

    public void Hide()
    {
        if (MenuPanel.IsPaused)
            menuPanel.GoBack();
        else
        {
            GameManager.LivePlayer?.UnpausePlayerDelay();
            Time.Scale = 1;
            menuPanel.SwitchToPanel(ingamePanel!);
        }
        isShown = false;
    }

    protected override void OnBuilt() => menuPanel = Require<MenuPanel>();

    protected override void Awake() => instance = this;

    protected override void Start() => TakePanels();

    private void TakePanels() => (ingamePanel, targetPanel) = (MenuPanel.GetIngamePanel(), MenuPanel.GetTargetPanel());
}
