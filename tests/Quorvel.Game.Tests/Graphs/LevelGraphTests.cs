/*
 * Compiles small level plans into a byte stream, loads that into a LevelMap and asks the map where
 * its doors lead. Compile and Load are the two halves of this path, and a test may alter the bytes
 * or the map between them. The remaining tests cover the content audit and the serializer's own
 * round trip.
 */
namespace Quorvel.Game.Tests;

public sealed class LevelGraphTests
{
    /// <summary>
    /// Doors are numbered from 0 by their place in the list. Cave's arrival takes number 0, so
    /// Hall's second door to Cave (1) meets Cave's second door to Hall (2). Void has no doors and
    /// is missing from the level names.
    /// </summary>
    private const string Levels = """
        Hall: { percent: 5, doors: [Cave, Cave, Pit 0 one-way] }
        Cave: { colour: Aqua, percent: 9, doors: [arrival, Hall, Hall] }
        Pit: { doors: [arrival] }
        Void: {}
        """;

    [Fact]
    public void DoorsLeadWhereThePlanSays()
    {
        LevelMap map = Load(Compile(Levels));
        Assert.Equal(["Cave", "Hall", "Pit"], map.GetLevelNames(sort: true));
        map.SetCurrentLevel("Hall");
        // The colour is that of the level behind the door, but the percentage belongs to the
        // current level: 5 in Hall, then 9 once the player is in Cave.
        Assert.Equal(
            ("Cave", ZovColorNames.Aqua, 5),
            (map.GetDoorTargetLevel(1, out var colour), colour, map.GetTargetLevelPercentage(1))
        );
        // Hall's doors end at 2, so door 3 gives -1 and leaves the map in Hall, where the next
        // line starts.
        Assert.Equal(-1, map.GoThroughDoor(3));
        Assert.Equal((2, 9), (map.GoThroughDoor(1), map.GetTargetLevelPercentage(1)));
        Assert.Equal(-1, map.GoThroughDoor(0));
    }

    [Fact]
    public void DeletingALevelKeepsTheOthersLinked()
    {
        LevelMap map = Load(Compile("A: { doors: [B] }\nB: { doors: [A, C] }\nC: { doors: [B] }"));
        // Deleting A must leave B's door 0 in place with an empty target. If the door vanished,
        // the one to C would move from 1 to 0.
        map.Levels.First().DeleteNode();
        map.OnBeforeSerialize();
        map = Load(map.serializedMapNodes);
        map.SetCurrentLevel("B");
        Assert.Equal(("", "C"), (map.GetDoorTargetLevel(0, out _), map.GetDoorTargetLevel(1, out _)));
    }

    [Theory]
    [InlineData("A: { doors: [B] }", "there is no level B")]
    [InlineData("A: { doors: [B] }\nB: { doors: [arrival] }", "no way back")]
    [InlineData("A: { doors: [B 3 one-way] }\nB: { doors: [arrival] }", "B has no door 3")]
    [InlineData("Ж: {}", "above U+00FF")]
    public void ABadPlanIsRefused(string plan, string problem) =>
        Assert.Contains(problem, Assert.Throws<ContentException>(() => Compile(plan)).Message);

    [Fact]
    public void CheckFindsAStaleAssetAnUnlinkedDoorAndAnUnknownSound()
    {
        // The scene has only door 4 and the plan only door 0, so the audit must report the
        // mismatch from both sides. It must also look into the inactive door to find the unknown
        // sound.
        using var game = TestGame.Bare(
            "children: [{ use: Door, id: 4, active: false, ObjectSoundLoop: { soundEvent: Kazoo } }]",
            (LevelMapCompiler.SourcePath, "Fixture: { doors: [arrival] }")
        );
        string problems = string.Join('\n', ContentAudit.Run(game.Runtime.Content));
        Assert.All(
            [
                "Levels.map.asset is stale",
                "door 4 of Fixture has no link",
                "Fixture has no door 0",
                "no sound event 'Kazoo'",
            ],
            problem => Assert.Contains(problem, problems)
        );
    }

    [Fact]
    public void AMutatedStreamLoadsCleanlyOrIsRefused()
    {
        // Tries every shorter prefix, the empty one included, and every single byte inverted. Any
        // exception but InvalidDataException fails the test.
        byte[] whole = Compile(Levels);
        for (int at = 0; at < whole.Length; at++)
            foreach (byte[] mutant in new[] { whole[..at], [.. whole[..at], (byte)~whole[at], .. whole[(at + 1)..]] })
                Assert.True(Record.Exception(() => Load(mutant)) is null or InvalidDataException, $"at byte {at}");

        var foreign = new VantorSerializer();
        foreign.Serialize(typeof(LevelMap));
        Assert.Null(new VantorSerializer(foreign.ByteArray).DeserializeType());
    }

    [Fact]
    public void EveryKindOfValueComesBackAndAnUnsupportedOneKeepsTheStreamAligned()
    {
        object[] values =
        [
            1,
            2L,
            3f,
            4d,
            true,
            "héllo",
            typeof(DoorNode),
            Vector2.One,
            Vector3.UnitZ,
            Quaternion.Identity,
            new Rect(1, 2, 3, 4),
        ];
        var writer = new VantorSerializer();
        // The list goes first because its type is not supported: it must read back as null and
        // still leave the reader at the start of the next name.
        foreach (object value in values.Prepend(new List<int>()))
            writer.SerializeNameValue("n", value);

        var reader = new VantorSerializer(writer.ByteArray);
        foreach (object? value in values.Prepend(null))
            Assert.Equal(
                ("n", "n", value),
                (reader.PeekString(), reader.DeserializeString(), reader.DeserializeByType(reader.DeserializeType()))
            );
        Assert.False(reader.HasUnreadBytes);
    }

    private static byte[] Compile(string plan)
    {
        using var game = TestGame.Bare("", (LevelMapCompiler.SourcePath, plan));
        ContentLibrary content = game.Runtime.Content;
        return new LevelMapCompiler().Compile(content, content.Files.Find(LevelMapCompiler.SourcePath)!);
    }

    private static LevelMap Load(byte[] bytes)
    {
        var map = new LevelMap { serializedMapNodes = bytes };
        map.OnAfterDeserialize();
        return map;
    }
}
