namespace Quorvel.Game;

/// <summary>
/// Says on screen that the game cannot be saved, for as long as that lasts, and then that it is saved again. Saving
/// is tried anew at every door and every find.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string FailingID = "SaveFailing";
    public const string WorksAgainID = "SaveWorksAgain";
    private const float WorksAgainSeconds = 4;

    /// <summary>The words, inside the paper that is shown and hidden with them.</summary>
    public TextIDReplacer label = null!;

    private SceneObject Paper => label.Object.Parent!;

    private bool wasFailing;
    private float hideAt;

    /// <summary>Made once, in the boot scene, for the whole run.</summary>
    protected override void Awake() => Object.KeepAcrossLoads();

    protected override void Start() => Paper.SetActive(false);

    protected override void Update()
    {
        bool failing = PlayerPrefs.SaveIsFailing;
        if (failing != wasFailing)
        {
            wasFailing = failing;
            label.textID = failing ? FailingID : WorksAgainID;
            Paper.SetActive(true);
            label.ReplaceText();
            hideAt = Time.RealNow + WorksAgainSeconds;
        }
        else if (!failing && Paper.IsActive && Time.RealNow >= hideAt)
        {
            Paper.SetActive(false);
        }
    }
}
