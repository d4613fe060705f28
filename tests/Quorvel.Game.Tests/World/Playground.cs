namespace Quorvel.Game.Tests;

/// <summary>A small room played by keyboard. It lies far from the origin, as rooms do after many doors.</summary>
public sealed class Playground : IDisposable
{
    /// <summary>Sixteen wide, with its floor at y = 1.</summary>
    public const string Hall = "################";

    private static readonly Vector2 Origin = new(1500, -800);

    /// <param name="ground">The lowest rows of the terrain, top first, divided by spaces. Ten rows of air lie above.</param>
    /// <param name="feet">Where the player starts.</param>
    public Playground(string ground, (float X, float Y) feet, params string[] objects)
    {
        string[] rows = ground.Split(' ');
        string terrain = string.Join(
            "\\n",
            [.. Enumerable.Repeat(new string('.', rows[0].Length), 10), .. rows.Select(row => row.Replace(@"\", @"\\"))]
        );
        Game = TestGame.Room(
            $$"""
            use: Levels/Base
            terrain: "{{terrain}}"
            spawn: [{{Origin.X + feet.X}}, {{Origin.Y + feet.Y}}]
            objects: [{{string.Join(", ", objects)}}]
            with: { Scene: { at: [{{Origin.X}}, {{Origin.Y}}] }, Camera: { at: [{{Origin.X}}, {{Origin.Y}}] } }
            """,
            [ZovColorNames.Aqua, ZovColorNames.Red, ZovColorNames.Yellow]
        );
    }

    public TestGame Game { get; }
    public PlayerNew Player => Game.Player;
    public Vector2 Feet => Player.Transform.Position2D - Origin - new Vector2(0, 0.2f);
    public bool IsDead => Player.playerState == PlayerNew.PlayerState.isDead;

    /// <summary>The place of an object in the room.</summary>
    public Vector2 this[string name] => Game[name].Transform.Position2D - Origin;

    public void Hold(float seconds, params Key[] keys) => Holding(keys, () => Game.Run(seconds));

    public void HoldUntil(Func<bool> done, params Key[] keys) =>
        Holding(
            keys,
            () => Assert.True(Game.RunUntil(done), $"gave up with the player {Player.playerState} at {Feet}")
        );

    /// <summary>Holds the keys and takes a reading after every tick.</summary>
    public List<float> Watch(float seconds, Func<float> reading, params Key[] keys)
    {
        List<float> readings = [];
        Holding(
            keys,
            () =>
            {
                while (readings.Count < seconds / Time.Step)
                {
                    Game.Tick();
                    readings.Add(reading());
                }
            }
        );
        return readings;
    }

    public void Dispose() => Game.Dispose();

    private static void Holding(Key[] keys, Action play)
    {
        Array.ForEach(keys, key => Input.Post(InputEvent.Key(key, down: true)));
        play();
        Array.ForEach(keys, key => Input.Post(InputEvent.Key(key, down: false)));
    }
}
