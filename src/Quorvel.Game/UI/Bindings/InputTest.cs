namespace Quorvel.Game;

/// <summary>For development: logs in every frame whether Pause was pressed.</summary>
public sealed class InputTest : Component
{
    protected override void Update() => Log.Info(ZovActions.Instance.Pause.WasPressed.ToString());
}
