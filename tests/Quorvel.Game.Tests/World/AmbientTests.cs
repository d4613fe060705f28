/*
 * Places birds, a bed, liquid, weather, smoke and other scenery in small scenes, runs the game for
 * set times and compares positions, renderers and sounds with expected ranges. Tests that need a
 * floor or a player go through Field, and the others build a bare scene. Most let the scene settle
 * first, then change one thing, such as the player's place, the background colour or an unlocked
 * colour, and run on to see the effect.
 */
namespace Quorvel.Game.Tests;

public sealed class AmbientTests
{
    /// <summary>
    /// The objects are pasted into a YAML list, so several are separated by commas and an empty
    /// string gives an empty list. The lower of the two terrain rows is solid, which puts the floor
    /// at y 1, where the player spawns at x 10.
    /// </summary>
    private static TestGame Field(string objects, ZovColorNames[]? colours = null, string region = "Base") =>
        TestGame.Room(
            $"""
            use: Levels/{region}
            spawn: [10, 1]
            terrain: |
              ....................
              ####################
            objects: [{objects}]
            """,
            colours
        );

    [Fact]
    public void ABirdFleesThePlayerAndSettlesOnceTheyStepBack()
    {
        using var game = Field("{ use: Ambient/Bird, at: [7, 1] }");
        Transform bird = game["Bird"].Transform;

        // The player goes from x 10 to x 8, which cuts the distance to the bird from three units
        // to one. It comes from the right, so the bird must leave to the left, and its negative x
        // scale shows that it has turned that way.
        game.Player.Transform.Position -= 2 * Vector3.UnitX;
        game.Run(1.9f);
        Assert.True(bird.Position is { X: < 6.1f, Y: > 6.5f } && bird.LocalScale.X < 0);

        game.Player.Transform.Position += 2 * Vector3.UnitX;
        game.Run(5.5f);
        Assert.True(Vector2.Distance(bird.Position2D, new(7, 1)) < 0.05f);
        Assert.Equal("Idle", bird.Object.Require<Animator>().CurrentClip);
    }

    [Fact]
    public void ABirdStaysUpWhileThePlayerStandsByItsPerch()
    {
        using var game = Field("{ use: Ambient/Bird, at: [9, 1] }");
        var bird = game["Bird"];
        // The perch is one unit from the player, so the bird takes off at once. These three
        // seconds let that first call die away, since a call still sounding when the count begins
        // would be counted as a take-off.
        game.Run(3);

        int takeOffs = 0;
        bool calling = false;
        for (int tick = 0; tick < 12 / Time.Step; tick++)
        {
            game.Tick();
            bool now = Audio.IsActive("Village/Pigeon", bird);
            // Only a change from silence to sound counts, so one call that lasts many ticks is one
            // take-off.
            takeOffs += now && !calling ? 1 : 0;
            calling = now;
        }
        Assert.Equal(0, takeOffs);
        Assert.True(bird.Transform.Position.Y > 6);
    }

    [Fact]
    public void ACagedBirdLeavesOnlyWhenTheCageVanishes()
    {
        using var game = Field("{ use: Ambient/Cage, at: [9, 1], colour: Red }", [ZovColorNames.Red]);
        game.Run(1);
        // The player stands one unit away, close enough to scare a free bird, yet the caged one
        // has to stay near the floor.
        Assert.True(game["Bird"].Transform.Position.Y < 1.2f);

        // A background of the cage's own colour makes the cage vanish, which is what frees the
        // bird.
        game.SetBackground(ZovColorNames.Red);
        game.Run(10);

        Assert.True(game["Bird"].Transform.Position.Y > 12);
    }

    [Fact]
    public void ABedHoldsItsSleeperUntilTheyLeave()
    {
        using var game = Field(
            "{ use: Ambient/Bed, at: [4, 1] }, { name: Sleeper, at: [4, 2], Body: , CircleCollider: { radius: 0.2 } }"
        );
        var quilt = game["Quilt"].Require<Renderer>();
        game.Run(1);
        // On the bare floor a circle of radius 0.2 would rest with its centre at 1.2, so a height
        // above 1.5 shows that the mattress carries the sleeper.
        Assert.True(game["Sleeper"].Transform.Position.Y > 1.5f);
        Assert.Equal("LevelInfrontPlayer", quilt.SortingLayer);

        game["Sleeper"].Transform.Position = new Vector3(7, 1.3f, 0);
        game.Run(0.1f);

        Assert.False(game["Mattress"].Require<Collider>().Enabled);
        Assert.Equal("Default", quilt.SortingLayer);
    }

    [Fact]
    public void ABulbThatFlickersByHidingComesBackOn()
    {
        using var game = Field("{ name: Bulb, at: [10, 2], SpriteRenderer: { sprite: Ambient/BulbOn }, BulbFlicker: }");
        var bulb = game["Bulb"].Require<Renderer>();

        // The moment of the flicker isn't fixed, so the wait for darkness is long, while the light
        // has to return within half a second.
        Assert.True(game.RunUntil(() => !bulb.Enabled, 20));
        Assert.True(game.RunUntil(() => bulb.Enabled, 0.5f));
    }

    [Fact]
    public void ALiquidFloatsABodyAndCarriesItAlong()
    {
        using var game = Field(
            """
            { at: [0, 22], BoxCollider: { size: [100, 4], isTrigger: true }, FlowingLiquid: { xFlow: 2 } },
            { name: Load, at: [0, 25], Body: { constraints: FreezeRotation }, BoxCollider: }
            """
        );

        game.Run(8);

        Vector2 place = game["Load"].Transform.Position2D;
        // The trigger is 4 high and centred on y 22, so its surface lies at 24. The load starts
        // above that at 25 and must end up floating near the surface, far above the floor at y 1.
        Assert.InRange(place.Y, 23.3f, 24.1f);
        Assert.True(place.X > 1.5f);
    }

    [Fact]
    public void HelpersChangeTheirOwnRendererAndLeaveTheSharedMaterialAlone()
    {
        using var game = TestGame.Bare(
            """
            children:
              - { name: Swapped, MeshRenderer: , ChangeMaterialOnStart: { material: SkyCloth } }
              - { name: Reshaded, MeshRenderer: { material: SkyCloth }, ChangeShaderOnStart: { shader: Wind } }
              - { name: Tiled, scale: [6, 2], MeshRenderer: { material: SkyCloth }, TileTexture: { startScale: [2, 2], disableOnStart: false } }
              - { name: Sparks, rotation: 90, ParticleEmitter: , ParticleSortLayerScript: , SetParticleAngleToSelf: }
            """
        );

        game.Run(0.1f);

        // Swapped has no material of its own in the scene, so its shared material is SkyCloth
        // itself. Reshaded and Tiled start from SkyCloth too, and a write to the shared material
        // by either would show here as another shader or scale.
        Material shared = game["Swapped"].Require<Renderer>().SharedMaterial;
        Assert.Equal(("SkyCloth", Vector2.One), (shared.Shader.Name, shared.MainTextureScale));
        Assert.Equal("Wind", game["Reshaded"].Require<Renderer>().SharedMaterial.Shader.Name);
        // The texture repeats by scale over startScale: 6 / 2 = 3 across and 2 / 2 = 1 down.
        Assert.Equal(new Vector2(3, 1), game["Tiled"].Require<Renderer>().SharedMaterial.MainTextureScale);
        var sparks = game["Sparks"].Require<ParticleEmitter>();
        Assert.Equal("Player", sparks.SortingLayer);
        // The object is turned by 90 degrees, but the emitter takes its start rotation in radians.
        Assert.Equal(MathF.PI / 2, sparks.StartRotation, 3);
    }

    [Fact]
    public void TheStormClearsWhenAquaIsFound()
    {
        using var game = Field("", region: "Village");
        var (rain, lightning, wind) = (game["Rain"], game["Lightning"], game["Wind"].Transform);
        game["Weather"].Require<WeatherController>().UpdateWeather();
        game.Run(3);
        Assert.True(rain.Require<ParticleEmitter>().ParticleCount > 100 && Audio.IsActive("Amb/Storm"));
        Assert.Equal(0, wind.Children.Length);

        // The colour is recorded before the events are updated, so that the update finds it
        // unlocked.
        SaveLoadManager.Instance.SetColourUnlocked(ZovColorNames.Aqua, true);
        game["Scene"].Require<EventController>().UpdateEvents();
        game.Run(1.2f);
        // The storm ends in stages: 1.2 seconds on, the lightning has gone but the rain is still
        // there, and only the later check expects it gone as well.
        Assert.True(rain.IsLive() && !lightning.IsLive());

        game.Run(8);
        Assert.True(!rain.IsLive() && Audio.IsActive("Amb/Sunshine") && !Audio.IsActive("Amb/Storm"));
        Assert.InRange(wind.Children.Length, 1, 4);
    }

    [Fact]
    public void WithAquaTheDayIsFineFromTheStart()
    {
        // Aqua is given when the room is built, so fine weather must come about without any call
        // to UpdateWeather or UpdateEvents.
        using var game = Field("", [ZovColorNames.Aqua], "Village");

        game.Run(2);

        Assert.False(game["Rain"].IsActive || game["Lightning"].IsActive);
        Assert.True(Audio.IsActive("Amb/Sunshine") && game["Wind"].Transform.Children.Length > 0);
    }

    [Fact]
    public void SmokeTrailsBehindItsSourceAndAFlameFlickersWithinItsLimits()
    {
        using var game = TestGame.Bare(
            """
            children:
              - { use: Ambient/Smoke, points: 5 }
              - { name: Flame, scale: 2, CandleFlicker: { scaleVariationY: 0.25, rotationVariation: 10, flickerTimeVariation: 0.2 } }
            """
        );
        // One tick lays the thread out at the origin before the source jumps away; without it
        // there would be no old place to trail from.
        game.Tick();
        game["Smoke"].Transform.Position2D = new(10, 0);
        game.Run(0.1f);
        Vector3[] thread = game["Smoke"].Require<LineRenderer>().Points;
        Assert.Equal(new Vector3(10, 0, 0), thread[0]);
        // The far end has begun to move from (0, 2) but is still within one unit of it, although
        // the source is already ten units away.
        Assert.InRange(Vector2.Distance(new(0, 2), thread[4].XY()), 0.1f, 1);

        Transform flame = game["Flame"].Transform;
        Assert.True(game.RunUntil(() => flame.LocalScale.Y > 2.3f && MathF.Abs(flame.Right.Y) > 0.1f));
        // The limits follow from the settings: 2 ± 2 × 0.25 gives 1.5 to 2.5 for the height, and
        // the sine of 10 degrees is about 0.174. The wait before this one shows that the flame
        // does move well towards them, so a still flame can't pass.
        Assert.False(game.RunUntil(() => flame.LocalScale.Y is < 1.5f or > 2.5f || MathF.Abs(flame.Right.Y) > 0.175f));
    }
}
