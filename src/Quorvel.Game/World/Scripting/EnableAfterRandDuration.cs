namespace Quorvel.Game;

/// <summary>Keeps an object off for a random while, so that copies of it fall out of step.</summary>
public sealed class EnableAfterRandDuration : Component
{
    public float min;
    public float max = 1;
    public SceneObject go = null!;

    public void EnableGameobject() => go.SetActive(true);

    protected override void Start()
    {
        CallLater(nameof(EnableGameobject), Chance.Between(min, max));
        go.SetActive(false);
    }
}
