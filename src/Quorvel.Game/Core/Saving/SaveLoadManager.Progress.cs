/*
 * Keeps what the player has unlocked as int masks, one for each kind, with enum values as bit
 * numbers that Has reads and With changes. Collectables, letters, regions, tutorials and events go
 * through Unlock, which sets the bit and saves. Colours have their own path, because they can also
 * be locked and raise OnColourUnlocked. SaveProgress and LoadProgress mirror each other, so a new
 * mask needs a line in both.
 */
namespace Quorvel.Game;

// Every unlock is one bit of a mask, and is written to the file at once.
public sealed partial class SaveLoadManager
{
    /// <summary>
    /// One bit for each collectable, given that the values run from 0 up to COUNT: a COUNT of 5
    /// would give 32 - 1 = 31, bits 0 to 4.
    /// </summary>
    private const int AllCollectables = (1 << (int)Collectables.COUNT) - 1;

    /// <summary>Raised after a colour has been unlocked and saved.</summary>
    public static event Action? OnColourUnlocked;

    [Authored]
    private int startingColours;

    private Regions currentRegion;
    private int coloursUnlocked;
    private int collectablesUnlocked;
    private int lettersUnlocked;
    private int regionsUnlocked;
    private int tutorialsCompleted;
    private int eventsTriggered;
    private int progressPercentage;

    public Regions CurrentRegion => currentRegion;

    /// <summary>The colour mask of a game with no save. Setting it replaces the unlocked colours.</summary>
    public int StartingColours
    {
        get => startingColours;
        // A value other than zero also triggers the colour wheel event, and that saves the new
        // mask at once. Zero changes only the fields in memory.
        set
        {
            coloursUnlocked = startingColours = value;
            if (value != 0)
                TriggerEvent(EventTrigger.CanUseColourWheel);
        }
    }

    public bool IsColourUnlocked(ZovColour.ZovColorNames colour) => Has(coloursUnlocked, (int)colour);

    /// <summary>Locking a colour again is neither saved nor announced.</summary>
    public void SetColourUnlocked(ZovColour.ZovColorNames colour, bool unlocked)
    {
        // A cleared bit stays in memory until something else saves. Unlocking a colour that is
        // already unlocked still saves and raises the event.
        coloursUnlocked = With(coloursUnlocked, (int)colour, unlocked);
        if (!unlocked)
            return;

        SaveProgress();
        OnColourUnlocked?.Invoke();
    }

    public bool IsCollectableUnlocked(Collectables collectable) => Has(collectablesUnlocked, (int)collectable);

    public void UnlockCollectable(Collectables collectable) => Unlock(ref collectablesUnlocked, (int)collectable);

    /// <summary>
    /// The mask drops bits at COUNT and above, so a stray bit in a save cannot raise the number
    /// past the total.
    /// </summary>
    public int GetNumberOfUnlockedCollectables() => int.PopCount(collectablesUnlocked & AllCollectables);

    public int GetUnlockedCollectibleCount() => GetNumberOfUnlockedCollectables();

    public bool AreAllCollectablesUnlocked() => (collectablesUnlocked & AllCollectables) == AllCollectables;

    public bool IsLetterUnlocked(Letters letter) => Has(lettersUnlocked, (int)letter);

    public void UnlockLetter(Letters letter) => Unlock(ref lettersUnlocked, (int)letter);

    public bool IsRegionUnlocked(Regions region) => Has(regionsUnlocked, (int)region);

    public void UnlockRegion(Regions region)
    {
        // Set before Unlock, whose save includes the current region. Entering a region unlocked
        // earlier therefore also records it as current.
        currentRegion = region;
        Unlock(ref regionsUnlocked, (int)region);
    }

    public bool IsTutorialComplete(TutorialType tutorial) => Has(tutorialsCompleted, (int)tutorial);

    public void CompleteTutorial(TutorialType tutorial)
    {
        ShareEventsWithOverlay();
        Unlock(ref tutorialsCompleted, (int)tutorial);
    }

    public bool IsEventTriggered(EventTrigger trigger) => Has(eventsTriggered, (int)trigger);

    public void TriggerEvent(EventTrigger trigger) => Unlock(ref eventsTriggered, (int)trigger);

    public int GetProgressPercentage() => progressPercentage;

    public void SetProgressPercentage(int progress)
    {
        progressPercentage = progress;
        PlayerPrefs.SetInt(SaveKeys.ProgressPercentage, progress);
        Save();
    }

    /// <summary>
    /// Stores every progress field, not just the one that changed. The fields must already hold the
    /// loaded game, or the saved masks are replaced by whatever they contain.
    /// </summary>
    public void SaveProgress()
    {
        PlayerPrefs.SetInt(SaveKeys.CurrentRegion, (int)currentRegion);
        PlayerPrefs.SetInt(SaveKeys.ColoursUnlocked, coloursUnlocked);
        PlayerPrefs.SetInt(SaveKeys.CollectablesUnlocked, collectablesUnlocked);
        PlayerPrefs.SetInt(SaveKeys.LettersUnlocked, lettersUnlocked);
        PlayerPrefs.SetInt(SaveKeys.RegionsUnlocked, regionsUnlocked);
        PlayerPrefs.SetInt(SaveKeys.TutorialsCompleted, tutorialsCompleted);
        PlayerPrefs.SetInt(SaveKeys.EventsTriggered, eventsTriggered);
        PlayerPrefs.SetInt(SaveKeys.ProgressPercentage, progressPercentage);
        Save();
    }

    private void LoadProgress()
    {
        currentRegion = (Regions)PlayerPrefs.GetInt(SaveKeys.CurrentRegion, 0);
        // With no stored mask the game begins with the starting colours, not with none.
        coloursUnlocked = PlayerPrefs.GetInt(SaveKeys.ColoursUnlocked, startingColours);
        collectablesUnlocked = PlayerPrefs.GetInt(SaveKeys.CollectablesUnlocked, 0);
        lettersUnlocked = PlayerPrefs.GetInt(SaveKeys.LettersUnlocked, 0);
        regionsUnlocked = PlayerPrefs.GetInt(SaveKeys.RegionsUnlocked, 0);
        tutorialsCompleted = PlayerPrefs.GetInt(SaveKeys.TutorialsCompleted, 0);
        eventsTriggered = PlayerPrefs.GetInt(SaveKeys.EventsTriggered, 0);
        progressPercentage = PlayerPrefs.GetInt(SaveKeys.ProgressPercentage, 0);
    }

    private void ShareEventsWithOverlay()
    {
        if (ZibWasHere.zib.IsLive())
            ZibWasHere.zib.tutorial = eventsTriggered;
    }

    /// <summary>
    /// Takes the mask by reference because SaveProgress reads the fields: the new bit must be in
    /// the field before the save, not in a returned value assigned afterwards.
    /// </summary>
    private void Unlock(ref int mask, int bit)
    {
        mask = With(mask, bit, true);
        SaveProgress();
    }

    /// <summary>
    /// For mask 10 (binary 1010), bit 3 gives 10 &amp; 8 = 8, set, and bit 2 gives 10 &amp; 4 = 0,
    /// not set. C# wraps int shift counts at 32, so bit numbers must stay below that.
    /// </summary>
    private static bool Has(int mask, int bit) => (mask & (1 << bit)) != 0;

    /// <summary>
    /// With(10, 2, true) gives 14, and With(14, 1, false) gives 12. Other bits are untouched.
    /// </summary>
    private static int With(int mask, int bit, bool isSet) => isSet ? mask | (1 << bit) : mask & ~(1 << bit);
}
