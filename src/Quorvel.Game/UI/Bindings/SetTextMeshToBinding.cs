namespace Quorvel.Game;

/// <summary>Writes the name of the push and pull action into its text mesh.</summary>
public sealed class SetTextMeshToBinding : Component
{
    private TextMesh textMesh = null!;

    protected override void OnBuilt() => textMesh = Require<TextMesh>();

    protected override void Start() => textMesh.Content = ZovActions.Instance.Action.Name;
}
