namespace Quorvel.Game;

/// <summary>Grows for as long as game time runs.</summary>
public sealed class ScaleImageUI : Component
{
    public float speed = 1;

    protected override void Update() => Transform.LocalScale += new Vector3(speed * Time.Delta);
}
