namespace Quorvel.Game;

/// <summary>The pause menu's label for the signed-in player. Nobody signs in here, so it hides itself.</summary>
public sealed class Gamertag : Component
{
    public Text? text;

    public void UpdateGamertag() => Object.SetActive(false);

    protected override void OnEnable() => UpdateGamertag();
}
