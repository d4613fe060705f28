/*
 * OnSceneLoaded puts an arrow target on the lighthouse keeper when the village loads with Aqua
 * still locked. Update then waits for two things: once the keeper has been spoken to, the target
 * moves to the object named Aqua, and once a colour slice is picked up, the listed colours are
 * unlocked. Two flags keep each step from running again on later frames.
 */
namespace Quorvel.Game;

/// <summary>In a Showcase build, points the way through the village and grants every colour with the first fragment.</summary>
public sealed class EventsSequence : Component
{
    private static readonly ZovColorNames[] GrantedColours =
    [
        ZovColorNames.Blue,
        ZovColorNames.Lime,
        ZovColorNames.Orange,
        ZovColorNames.Pink,
        ZovColorNames.Purple,
        ZovColorNames.Red,
        ZovColorNames.Yellow,
    ];

    private bool addedToFragment;
    private bool fragmentCollected;
    private ArrowTarget? lighthouseKeeperTarget;

    private static bool IsShowcase => GameManager.instance.getBuildType == BuildType.Showcase;

    protected override void OnSceneLoaded()
    {
        if (
            !IsShowcase
            || Scenes.Active.Name != "Village"
            || SaveLoadManager.Instance.IsColourUnlocked(ZovColorNames.Aqua)
        )
            return;

        // Takes the target the keeper already carries, so that it does not get a second one.
        if (Scenes.Find("LighthouseKeeper") is { } keeper)
            lighthouseKeeperTarget = keeper.GetComponent<ArrowTarget>() ?? keeper.AddComponent<ArrowTarget>();
    }

    protected override void Update()
    {
        if (!IsShowcase)
            return;

        if (!addedToFragment && SaveLoadManager.Instance.IsEventTriggered(EventTrigger.SpokenToLighthouseKeeper))
            PointAtFragment();
        // Comparing with true also covers a scene without a slice, where the call gives null.
        if (!fragmentCollected && Scenes.FindFirst<ColourSlice>()?.IsPickedUp() == true)
            GrantColours();
    }

    private void PointAtFragment()
    {
        // Returns before the flag is raised, so the search is repeated on the next frame until the
        // fragment exists.
        if (Scenes.Find("Aqua") is not { } fragment)
            return;

        if (lighthouseKeeperTarget.IsLive())
            lighthouseKeeperTarget.Destroy();
        fragment.AddComponent<ArrowTarget>();
        addedToFragment = true;
    }

    private void GrantColours()
    {
        if (lighthouseKeeperTarget.IsLive())
            lighthouseKeeperTarget.Destroy();
        fragmentCollected = true;
        foreach (var colour in GrantedColours)
            SaveLoadManager.Instance.SetColourUnlocked(colour, true);
    }
}
