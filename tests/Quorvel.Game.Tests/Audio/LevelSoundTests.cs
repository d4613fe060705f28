/*
 * Runs small scenes, written as YAML text, without a sound device and checks what their audio
 * components start, stop, swap and fade. Each test builds its own game, moves its clock with Run
 * or Tick, and then looks at the result in one of two ways. Playing gives the names of the clips
 * in progress, which needs no listener at all. A Recorder reads the mixed samples and is used
 * where loudness or decay matters, and since it ticks the game as it records, recorded seconds
 * count as played seconds too.
 */
namespace Quorvel.Game.Tests;

public sealed class LevelSoundTests
{
    /// <summary>
    /// The names come sorted, so an expected array must be in sorted order and not in the order of
    /// starting. Duplicates are kept, so a clip started twice by mistake breaks an exact
    /// comparison.
    /// </summary>
    private static string[] Playing(TestGame game) => [.. game.Runtime.Sound.PlayingClips.Order()];

    [Fact]
    public void AnIntroGivesWayToTheLevelsTrackWithNoDevice()
    {
        using var game = TestGame.Bare(
            "children: [{ use: Audio/Manager }, { use: Audio/Level, music: Caves, intro: Vesk, ambience: Amb/Caves, indoors: true }]"
        );
        game.Run(1);
        Assert.Equal(["Amb/Caves", "Music/Vesk"], Playing(game));
        // One second has already gone by, so running for the intro's whole length ends about a
        // second past its finish, when the level's track must have taken over and the ambience
        // must still be there.
        game.Run(Assets.Load<SoundClip>("Music/Vesk").Length);
        Assert.Equal(["Amb/Caves", "Music/Caves"], Playing(game));

        // An empty track name leaves no music playing, while the ambience goes on. The footstep is
        // asked for as Default but heard as House, in a level declared with indoors: true.
        MusicManager.Instance.PlayNewTrack("");
        Audio.Play("SFX/Anim/Walk/Default");
        Assert.Equal(["Amb/Caves", "SFX/Anim/Walk/House"], Playing(game));
    }

    [Fact]
    public void NarrationLastsAsLongAsItsLinesAndAFadeOutSendsNoNotice()
    {
        using var game = TestGame.Bare();
        List<SoundNoticeKind> notices = [];
        // The lines last 3 + 4 + 5 = 12 seconds, so jumping to second 7 below leaves 5 to play.
        Audio.DefineNarration("Letter", [3, 4, 5]);
        Audio.Play("Letter");
        Audio.Play("Letter", onEnd: notice => notices.Add(notice.Kind));
        Audio.SetTime("Letter", 7);
        // Recording ticks the game, so this uses 2 of the 5 seconds and leaves 3. The ten paused
        // seconds must use none: after 2.9 more nothing has ended, and the next 0.2 crosses the
        // end.
        Assert.True(Recorder.Level(new Recorder(game).Record(2)) > 0.01f);
        Audio.Pause("Letter");
        game.Run(10);
        Audio.Unpause("Letter");
        game.Run(2.9f);
        Assert.Empty(notices);
        game.Run(0.2f);
        Assert.Equal([SoundNoticeKind.Finished], notices);

        Audio.Play("Letter", onEnd: notice => notices.Add(notice.Kind));
        Audio.FadeOut(SoundGroups.Narration);
        // Thirteen seconds outlast the whole 12-second narration, so a notice that was merely late
        // would have arrived by now. The list must still hold just the one from the first playing.
        game.Run(13);
        Assert.Single(notices);
    }

    [Fact]
    public void SoundsFollowAColoursUnlockAndATriggersDestruction()
    {
        using var game = TestGame.Bare(
            """
            children:
              - { ColourRequiredAudio: { colour: Red, lockedEvent: Amb/Storm, unlockedEvent: Amb/Sunshine } }
              - { name: Vase, AuraloTriggerSound: { eventName: Amb/Thunder, triggerOn: Destroy } }
            """
        );
        game.Tick();
        Assert.Equal(["Amb/Storm"], Playing(game));
        SaveLoadManager.Instance.SetColourUnlocked(ZovColorNames.Red, true);
        // The thunder belongs to an object that is now gone, yet it must be heard after the
        // destruction. In the same tenth of a second the unlock must have replaced Storm with
        // Sunshine.
        game["Vase"].Destroy();
        game.Run(0.1f);
        Assert.Equal(["Amb/Sunshine", "Amb/Thunder"], Playing(game));
    }

    [Fact]
    public void ZonesFadeAndBendTheirSourceWhileThePlayerIsInside()
    {
        using var game = TestGame.Bare(
            """
            children:
              - name: Brook
                BoxCollider: { size: [2, 2], isTrigger: true }
                AudioSource: { clip: Amb/Water, volume: 0.5 }
                AudioZone: ~
                AudioModifier: { audioZone: Brook, targetPitch: 0.7 }
              - { name: Walker, tag: Player, at: [9, 0], Body: { gravityScale: 0 }, CircleCollider: { radius: 0.2 } }
            """
        );
        var source = game["Brook"].Require<AudioSource>();
        // The walker starts outside, enters and leaves again, so the last step proves that leaving
        // undoes what entering did. Inside, the volume must reach the source's own 0.5 and the
        // pitch the modifier's 0.7. The tuples are compared exactly, so the fades must land on
        // their targets within the second and not merely come near them.
        foreach (var (x, expected) in new[] { (9, (false, 0f, 1f)), (0, (true, 0.5f, 0.7f)), (9, (false, 0f, 1f)) })
        {
            game["Walker"].Transform.Position = new Vector3(x, 0, 0);
            game.Run(1);
            Assert.Equal(expected, (source.IsPlaying, source.Volume, source.Pitch));
        }
    }

    [Fact]
    public void ARoomsSoundComponentsAllDoTheirPart()
    {
        using var game = TestGame.Room(
            """
            use: Levels/Base
            children:
              - { at: [0, -1], layer: Scenery, BoxCollider: { size: [99, 1], material: Wood } }
              - { ReverbTrigger: { audioReverbPreset: Off }, DestroyOtherAudioListeners: ~ }
              - { SceneAudioModifier: ~, LowPassTrigger: { audioReverbPreset: Cave } }
              - { name: Stray, AudioListener: ~ }
              - { ColourLockedLevelMusic: { musicTrack: Caves, colourRequired: Red, lockedMusic: Fire } }
              - { PlayMusicOnColour: { colour: Blue, isUnlockedOrNot: NotUnlocked, music: Dream } }
              - { name: Drips, ParticleEmitter: { emissionRate: 5 }, ParticleSpawnSound: { spawnSoundEvent: UIWheel/Red } }
              - { name: Steps, PlayerAnimEvents: { footstepSound: Steps/Earth } }
              - { name: Dust, active: false }
              - at: [20, 3]
                Body: ~
                CircleCollider: { radius: 0.2 }
                LayerHitSoundEvent: { soundEvent: Amb/Thunder, layersToHit: [Scenery], objectToEnableOnHit: Dust }
              - scale: 60
                CircleCollider: { radius: 0.5, isTrigger: true }
                AudioMixerZone: { sceneSnapshot: Paused, zoneSnapshot: Paused, includeLayers: All }
            """,
            [ZovColorNames.Red]
        );
        // Two seconds give the loose body time to drop from y = 3 onto the wooden floor, which
        // sets off the thunder and enables Dust, and give Drips time to emit particles at 5 a
        // second.
        game.Run(2);
        // This step takes its sound from the floor's Wood material, whereas the call on Steps
        // plays the footstepSound set on that component.
        game.Player.Object.GetComponentInChildren<Footstep>()!.PlayFootstep();
        game["Steps"].Require<PlayerAnimEvents>().footstep();

        Assert.All(
            ["Music/Fire", "Music/Dream", "UIWheel/Red", "Amb/Thunder", "SFX/Anim/Walk/Wood", "Steps/Earth"],
            clip => Assert.Contains(clip, Playing(game))
        );
        Assert.True(game["Dust"].IsActive);
        // One listener may remain although Stray brought a second. Its filter must carry Cave,
        // from the LowPassTrigger, and not the Off named by the ReverbTrigger.
        Assert.Equal(ReverbPreset.Cave, Assert.Single(Scenes.FindAll<AudioListener>()).Require<ReverbFilter>().Preset);

        Audio.StopAll(SoundGroups.Music);
        // Drips is switched off before the sounds are stopped, since its next particle would
        // otherwise start a new one. The boulder is then started inside a mixer zone whose two
        // snapshots are both Paused, so it must measure as silence.
        game["Drips"].SetActive(false);
        Audio.StopAll(SoundGroups.Sounds);
        Audio.Play("SFX/Objects/BoulderRoll");
        Assert.InRange(Recorder.Level(new Recorder(game).Record(0.5f)), 0, Recorder.Silence);
    }

    [Fact]
    public void AClipsEventsPlaySoundsAndChangeTheMusic()
    {
        using var game = TestGame.Bare(
            """
            children:
              - use: Audio/Manager
              - { name: Wheel, TriggerAudio: ~ }
              - { name: Theme, MusicTrigger: { musicTrack: Caves } }
              - { name: Sting, MusicTrigger: { musicTrack: Vesk, isOneOff: true } }
              - AnimationSoundEvent: ~
                ClipPlayer:
                  playOnStart: true
                  clips:
                    Cues:
                      events:
                        0.2: [Theme.Trigger, PostSoundEvent SFX/Objects/LeverOn, Wheel.PostSoundEvent Amb/Thunder]
                        5: Sting.Trigger
            """
        );
        // The events at 0.2 have fired by now. The Wheel call passes Amb/Thunder, but what its
        // TriggerAudio plays is UIWheel/open.
        game.Run(0.3f);
        Assert.Equal(["Music/Caves", "SFX/Objects/LeverOn", "UIWheel/open"], Playing(game));
        // The clock is at 5.3, just past the Sting event at 5, and the one-off track has displaced
        // Caves. Running for its full length then ends 0.3 seconds after it, when Caves must be
        // back.
        game.Run(5);
        Assert.Equal(["Music/Vesk"], Playing(game));
        game.Run(Assets.Load<SoundClip>("Music/Vesk").Length);
        Assert.Equal(["Music/Caves"], Playing(game));
    }

    [Fact]
    public void TheVillagesTuneTurnsWhenAquaComesBackWhileThePlayerIsThere()
    {
        using var game = TestGame.Room("use: Levels/Village\nweather: false");
        game.Run(0.5f);
        // Only names under Music/ are compared, so the village's other sounds can change without
        // breaking this test.
        Assert.Equal(["Music/Dream"], [.. Playing(game).Where(clip => clip.StartsWith("Music/"))]);
        SaveLoadManager.Instance.SetColourUnlocked(ZovColorNames.Aqua, true);
        game.Run(3);
        Assert.Equal(["Music/Village"], [.. Playing(game).Where(clip => clip.StartsWith("Music/"))]);
    }

    /// <summary>
    /// Each row gives the bounds, in seconds, within which the region's echo of one knock must fall
    /// by about 30 decibels.
    /// </summary>
    [Theory]
    [InlineData("Caves", 1.1f, 1.5f)]
    [InlineData("Fire", 0.8f, 1.05f)]
    [InlineData("Tech", 0.4f, 0.6f)]
    [InlineData("Village", 0.25f, 0.45f)]
    public void EachRegionRingsForItsOwnTimeAfterAKnock(string region, float shortest, float longest)
    {
        using var game = TestGame.Room($"use: Levels/{region}" + (region == "Village" ? "\nweather: false" : ""));
        var recorder = new Recorder(game);
        // Music and ambience are stopped, and two seconds are recorded and dropped, so that the
        // measurement holds the knock and its tail and not the remains of other sounds.
        MusicManager.Instance.PlayNewTrack("");
        foreach (string ambience in new[] { "Amb/Caves", "Amb/Water", "Amb/Fire", "Amb/Machines", "Amb/Wind" })
            Audio.StopAll(ambience);
        recorder.Record(2);
        Audio.Play("SFX/Objects/Crates/Impact", game.Player.Object);
        float[] heard = recorder.Record(4);

        // A window is a hundredth of a second of samples over all channels, so a distance in
        // windows divided by 100 is in seconds.
        const int Window = Synthesiser.SampleRate * Synthesiser.Channels / 100;
        float[] levels = [.. heard.Chunk(Window).Select(chunk => Recorder.Level(chunk))];
        int loudest = Array.IndexOf(levels, levels.Max());
        // A ratio of 31.6 is 30 decibels, as 10^(30/20) = 31.6. With the loudest window at 2 and
        // the first quiet one at 132, the time is 1.3 seconds, which fits Caves. If no window is
        // quiet enough, FindIndex gives -1, and the negative time fails the range check.
        int quiet = Array.FindIndex(levels, loudest, level => level < levels[loudest] / 31.6f);
        Assert.InRange((quiet - loudest) / 100f, shortest, longest);
    }

    [Fact]
    public void TheOldestKilnDrownsTheTuneAsThePlayerNearsIt()
    {
        var files = HeadlessGame
            .GameContent()
            .Add(
                "sound/events/Tones.yaml",
                "Tune: { bus: Music, loop: 1, volume: 0.2, layers: [{ wave: Sine, pitch: 200 }] }"
            );
        using var game = new TestGame(files);
        game.StartAt("GreatKiln", 0);
        var recorder = new Recorder(game);
        // The kiln's own music and fire are stopped so that the steady Tune, on the Music bus, is
        // what the levels compare.
        MusicManager.Instance.PlayNewTrack("");
        Audio.StopAll("Amb/Fire");
        Audio.Play("Tune");
        // Holds a key until the player is within 0.3 of x, lets go, and measures only after a
        // settling second, so that the fade caused by the walk is over.
        float WalkTo(float x, Key key)
        {
            Input.Post(InputEvent.Key(key, down: true));
            Assert.True(game.RunUntil(() => MathF.Abs(game.Player.Transform.Position.X - x) < 0.3f));
            Input.Post(InputEvent.Key(key, down: false));
            return Recorder.Level(recorder.Settled());
        }

        // Short of the chimney, where the fallen dye glitters too.
        float far = WalkTo(4, Key.D);
        Assert.InRange(WalkTo(9, Key.D) / far, 0.3f, 0.6f);
        // Walking back must restore the first level to within 2 percent, which shows that the drop
        // depends on where the player stands and not on time gone by.
        Assert.Equal(1, WalkTo(4, Key.A) / far, 0.02f);
    }
}
