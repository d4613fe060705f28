/*
 * Judges the mixed sound itself, by peak, level, pitch, smoothness and allocation, through a
 * Recorder that takes the device's place. Record ticks the game and reads the matching stretch of
 * samples, so picture and sound advance together, while a plain Run or Tick advances the game with
 * nobody listening. Volume tests compare the level after a change with a reference from the same
 * game, so they need no absolute loudness. Settled lets a second pass before it measures, which
 * keeps fades out of the result.
 */
namespace Quorvel.Game.Tests;

public sealed class MixTests
{
    /// <summary>
    /// Two steady sines that differ only in their bus: Tune is on Music and Hum names none. Because
    /// their level does not vary, a ratio between two recordings shows the volume change alone.
    /// </summary>
    private static readonly (string, string) Tones = (
        "sound/events/Tones.yaml",
        """
        Hum: { loop: 1, volume: 0.2, layers: [{ wave: Sine, pitch: 200 }] }
        Tune: { bus: Music, loop: 1, volume: 0.2, layers: [{ wave: Sine, pitch: 200 }] }
        """
    );

    [Fact]
    public void NoSoundIsSilentOrReachesTheLimiter()
    {
        using var game = TestGame.Bare();
        var recorder = new Recorder(game);
        foreach (string name in game.Runtime.Content.Names<SoundClip>())
        {
            // Long clips and loops are judged by their first two seconds. Clips of no length are
            // skipped, as they offer nothing to hold against the lower bound.
            float seconds = Math.Min(2, Assets.Load<SoundClip>(name).Length);
            if (seconds == 0)
                continue;

            Audio.Play(name);
            float peak = recorder.Record(seconds + 0.05f).Max(Math.Abs);
            Assert.True(peak is > 0.005f and < 0.88f, $"{name} peaks at {peak}");
            Audio.StopAll(name);
            // Waits for the tail to die away, so that it is not counted in the next clip's peak.
            // Sixty waits of 0.1 seconds allow about six seconds before the clip counts as one
            // that does not stop.
            for (int waits = 0; recorder.Record(0.1f).Max(Math.Abs) > 0.004f; waits++)
                Assert.True(waits < 60, $"{name} does not stop");
        }
    }

    /// <summary>
    /// A target can be a group or a sound's own name, and Music must leave Hum alone. From 0 to 1
    /// the volume is a plain factor, a negative one is in decibels, so -10 gives 10^(-10/20) =
    /// 0.316, and 30 leaves the level at 1 instead of raising it.
    /// </summary>
    [Theory]
    [InlineData("Tune", SoundGroups.Music, 0.5f, 0.5f)]
    [InlineData("Hum", SoundGroups.Music, 0f, 1f)]
    [InlineData("Hum", SoundGroups.Sounds, 0.25f, 0.25f)]
    [InlineData("Hum", SoundGroups.World, -10f, 0.316f)]
    [InlineData("Hum", "Hum", 30f, 1f)]
    public void AVolumeScalesWhatItCovers(string sound, string target, float volume, float expected)
    {
        using var game = TestGame.Bare("", Tones);
        var recorder = new Recorder(game);
        Audio.Play(sound);
        float before = Recorder.Level(recorder.Settled());
        Audio.SetParameter(target, SoundParameter.Volume, volume);
        Assert.Equal(expected, Recorder.Level(recorder.Settled()) / before, 0.01f);
    }

    [Fact]
    public void AVolumeSetWhileTheSoundsAreStillBeingReadHoldsOnceTheyAreIn()
    {
        using var game = TestGame.Bare("", Tones);
        var recorder = new Recorder(game);
        game.Runtime.Sound.ReadAhead();
        Audio.SetParameter(SoundGroups.Music, SoundParameter.Volume, 0.5f);
        Audio.Play("Tune");
        float half = Recorder.Level(recorder.Settled());
        // The full level is measured last. Measuring it first would run the game for two seconds
        // before the volume was set, and the reading ahead would no longer be what is tested.
        Audio.SetParameter(SoundGroups.Music, SoundParameter.Volume, 1);
        Assert.Equal(0.5f, half / Recorder.Level(recorder.Settled()), 0.01f);
    }

    [Fact]
    public void WhatIsAskedForBeforeTheDeviceOpensIsHeardOnceItDoes()
    {
        // The device opens after the first picture: music and a volume set before that must still be heard.
        Assert.Equal(Heard(secondsWithout: 0), Heard(secondsWithout: 0.5f), 0.001f);

        static float Heard(float secondsWithout)
        {
            using var game = TestGame.Bare("", Tones);
            Audio.Play("Tune");
            Audio.Play("Hum");
            // With Hum at 0 only Tune should be heard. If this setting were lost in the time
            // without a device, Hum would add to the level and the two runs would differ.
            Audio.SetParameter("Hum", SoundParameter.Volume, 0);
            // No recorder exists yet, so the game runs unheard until the next line connects one.
            game.Run(secondsWithout);
            float level = Recorder.Level(new Recorder(game).Settled());
            // Without this check, two silent runs would count as equal.
            Assert.True(level > 0.01f);
            return level;
        }
    }

    [Fact]
    public void SnapshotsDuckSilenceAndBlend()
    {
        using var game = TestGame.Bare("children: [{ use: Audio/Level }]", Tones);
        var recorder = new Recorder(game);
        Audio.Play("Hum");
        float normal = Recorder.Level(recorder.Settled());
        float Heard() => Recorder.Level(recorder.Settled()) / normal;
        var paused = Assets.Load<MixerSnapshot>("Paused");

        TransitionToMixerSnap.instance!.TransitionToMixer(Assets.Load<MixerSnapshot>("Talking"));
        Assert.Equal(0.7f, Heard(), 0.01f);
        TransitionToMixerSnap.instance.TransitionToMixer(paused, 0);
        Assert.Equal(0, Heard(), 0.01f);
        // The last snapshot is the one in force before Paused, which is Talking, so the level
        // returns to 0.7 and not to 1.
        TransitionToMixerSnap.instance.TransitionToMixer(TransitionToMixerSnap.lastSnapshot, 0);
        Assert.Equal(0.7f, Heard(), 0.01f);
        // The weights blend the two levels: 0.25 of Normal at 1 and 0.75 of Paused at 0 make 0.25.
        AudioMixer.Main.TransitionTo([Assets.Load<MixerSnapshot>("Normal"), paused], [0.25f, 0.75f], 0);
        Assert.Equal(0.25f, Heard(), 0.01f);
    }

    [Fact]
    public void TheWheelDropsThePitchAndNothingClicks()
    {
        using var game = TestGame.Bare("", Tones);
        var recorder = new Recorder(game);
        Audio.Play("Hum");
        Audio.SetParameter(SoundGroups.Timescale, SoundParameter.Pitch, 0.8f);
        // The first second is kept for the click check only, since the pitch may still be moving
        // in it. The second one is used to count the pitch.
        List<float> heard = [.. recorder.Record(1)];
        float[] second = recorder.Record(1);
        heard.AddRange(second);
        foreach (var action in new[] { SoundAction.Pause, SoundAction.Unpause, SoundAction.Stop })
        {
            // Each action is followed by a short recording that is joined to the rest, so the
            // moments of pausing, resuming and stopping are all searched for clicks.
            Audio.Post("Hum", action);
            heard.AddRange(recorder.Record(0.21f));
        }

        float[] left = Recorder.Ear(second, 0);
        // Counts upward zero crossings, one for each wave. A 200 Hz tone at pitch 0.8 has 160 in a
        // second, and the range allows one either way for where the recording cuts the wave.
        Assert.InRange(left.Zip(left[1..]).Count(pair => pair is (< 0, >= 0)), 159, 161);
        left = Recorder.Ear([.. heard], 0);
        // A click shows as a large jump between neighbouring samples. One ear is taken out first,
        // because the recording interleaves both and its direct neighbours belong to different
        // ears.
        Assert.InRange(left.Zip(left[1..], (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void ALoopIsHeardFromItsEmitterAndEndsWithIt()
    {
        const string scene =
            "children: [{ AudioListener: ~ }, { name: Pump, at: [6, 0], ObjectSoundLoop: { soundEvent: Hum } }]";
        using var game = TestGame.Bare(scene, Tones);
        var recorder = new Recorder(game);
        float[] near = recorder.Settled();
        // The pump is 6 to the right of the listener, so channel 1, the right ear, must be clearly
        // louder.
        Assert.True(Recorder.Level(Recorder.Ear(near, 1)) > 1.5f * Recorder.Level(Recorder.Ear(near, 0)));

        game["Pump"].Transform.Position = new Vector3(40, 0, 0);
        // At 40 away the loop is too far to hear. Switching its object off must then end the
        // playback itself, not only its sound.
        Assert.InRange(Recorder.Level(recorder.Settled()), 0, Recorder.Silence);
        game["Pump"].SetActive(false);
        game.Tick();
        Assert.Empty(game.Runtime.Sound.PlayingClips);
    }

    [Fact]
    public void SettingParametersEveryTickAllocatesNothing()
    {
        using var game = TestGame.Bare("", Tones);
        var pump = SceneObject.Create("Pump");
        // The sound is started and both kinds of target, a group and a sound on an object, are set
        // once before counting, so that what a first use allocates is left out.
        Audio.Play("Hum", pump);
        Audio.SetParameter(SoundGroups.Music, SoundParameter.Volume, 0.5f);
        Audio.SetParameter("Hum", SoundParameter.Volume, 0.5f, pump);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            // The value changes on each pass, so a shortcut for an unchanged volume could not hide
            // an allocation.
            Audio.SetParameter(SoundGroups.Music, SoundParameter.Volume, i / 100f);
            Audio.SetParameter("Hum", SoundParameter.Pitch, 1 + i / 100f, pump);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AFullStageIsCappedAndLimitedAndMixingAllocatesNothing()
    {
        using var game = TestGame.Bare("", Tones);
        var recorder = new Recorder(game);
        for (int i = 0; i < 200; i++)
            Audio.Play("Hum", SceneObject.Create("Pump"));
        // Asked for last, when 200 loops on separate objects have already filled the stage, the
        // music must still find a place while the total stays at the cap.
        Audio.Play("Music/Credits");
        Assert.Equal(SoundStage.MostPlaybacks, game.Runtime.Sound.PlayingClips.Count());
        Assert.Contains("Music/Credits", game.Runtime.Sound.PlayingClips);
        Assert.InRange(recorder.Record(1).Max(Math.Abs), 0.5f, 0.95f);

        // The buffer is created before the counter is read, so the comparison covers Read alone.
        var (synthesiser, samples) = (game.Runtime.Sound.Connect(), new float[96000]);
        long before = GC.GetAllocatedBytesForCurrentThread();
        synthesiser.Read(samples);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("Odd: { layers: [{ use: Kazoo }] }", "Odd.yaml:1: there is no instrument 'Kazoo'")]
    [InlineData("Odd: { layers: [{ wave: Sine, notes: C4 H9 }] }", "Odd.yaml:1: 'H9'")]
    [InlineData("Odd: { layers: [{ wave: Sine, attack: 0 }] }", "Odd.yaml:1: expected a number above 0")]
    public void ABadRecipeIsReportedOnceAndPlayGoesOn(string recipe, string problem)
    {
        using var game = TestGame.Bare("", ("sound/events/Odd.yaml", recipe));
        // The bad recipe must end up in the game's error list with its file and line, and must not
        // throw here. The jump that follows has to play without adding a second error.
        Audio.Play("Odd");
        Audio.Play("Anim/Jump");
        Assert.Contains(problem, Assert.Single(game.Errors));
        game.Errors.Clear();
    }

    /// <summary>
    /// The player stands at x = 50, far from the laser at 0. With the wall at 60 the beam passes
    /// her and carries the hum along; with the wall at 5 it stops 45 short of her, too far to hear.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(5, false)]
    public void ALasersHumIsHeardAlongItsBeam(float wallX, bool heard)
    {
        using var game = TestGame.Room(
            $$"""
            use: Levels/Base
            spawn: [50, 0]
            objects:
              - { at: [50, -0.5], layer: Scenery, BoxCollider: ~ }
              - { at: [{{wallX}}, 2], layer: Scenery, BoxCollider: ~ }
              - use: Laser
                at: [0, 2]
                ColourblendLaser: { audioSpline: Path }
                children:
                  - name: Path
                    AudioPath: { points: [A, B, C, D] }
                    ObjectSoundLoop: { soundEvent: Hum }
                    children: [{ name: A }, { name: B }, { name: C }, { name: D }]
            """,
            extraFiles: Tones
        );
        // The level's music and the beam's impact sound are stopped, so that any level above the
        // threshold comes from the hum.
        Audio.StopAll(SoundGroups.Music);
        Audio.StopAll("Hazards/BeamCollide");
        Assert.Equal(heard, Recorder.Level(new Recorder(game).Settled()) > 0.01f);
    }

    [Fact]
    public void PlayGoesOnWhileTheDeviceIsAwayAndIsHeardWhenItReturns()
    {
        using var game = TestGame.Bare("", Tones);
        var recorder = new Recorder(game);
        Audio.Play("Hum");
        float before = Recorder.Level(recorder.Settled());

        bool finished = false;
        Audio.Stop("Hum");
        Audio.Play("SFX/Objects/LeverOn", onEnd: _ => finished = true);
        // Nothing reads samples during this run, so the end of the sound must come from the game's
        // own clock.
        Assert.True(game.RunUntil(() => finished));
        Audio.Play("Hum");
        game.Run(1);

        Assert.Equal(before, Recorder.Level(recorder.Settled()), before / 10);
    }
}
