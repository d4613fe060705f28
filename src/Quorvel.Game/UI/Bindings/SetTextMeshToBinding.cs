namespace Quorvel.Game;

/// <summary>Writes the name of the push and pull action into its text mesh.</summary>
public sealed class SetTextMeshToBinding : Component
{
    protected override void Start() => Require<TextMesh>().Content = ZovActions.Instance.Action.Name;
}
