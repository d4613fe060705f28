namespace Quorvel.Game;

/// <summary>Shows in the log that a trigger works.</summary>
public sealed class DebugScript : Component
{
    protected override void OnTriggerEnter(Collider other) => Log.Info("trigger activated");
}
