/*
 * Checks that Scenes.FindAll, FindFirst and FindTagged stay true to the scene while objects are
 * moved, retagged, switched and destroyed, and that components start once and in order.
 * AgreesWithAWalk compares the searches with a fresh walk from the roots, and is called again
 * after each batch of changes. The start tests read the list that Probe shares, which the
 * constructor empties before each test.
 */
namespace Quorvel.Engine.Tests;

/// <summary>Searches by type and by tag, which an index answers, against a walk through the scene.</summary>
public sealed class SearchTests
{
    public SearchTests() => Probe.Calls.Clear();

    private const string Scene = """
        children:
          - { name: A, tag: Ladder, Probe: , children: [{ name: A1, EarlyProbe: }, { name: A2, tag: Ladder }] }
          - { name: Off, active: false, tag: Ladder, Probe: }
          - { name: B, children: [{ name: B1, tag: Ladder, Probe: , EarlyProbe: }] }
        """;

    [Fact]
    public void SearchesGiveWhatAWalkFindsInTheSameOrderWhateverHappensToTheScene()
    {
        using var engine = new TestEngine(Scene);
        engine.Tick();
        AgreesWithAWalk();

        // Each line changes the answer in a different way: by activation, by place in the tree, by
        // a new component, and by a tag lost or gained.
        engine["Off"].SetActive(true);
        engine["B1"].Transform.SetParent(engine["A"].Transform);
        engine["A1"].AddComponent<Probe>();
        engine["A2"].Tag = "";
        engine["B"].Tag = "Ladder";
        AgreesWithAWalk();
        // A name appears once per component, and a search for Probe finds EarlyProbe too. A1 and
        // B1 have one of each, and B1 now comes after A1 because it became A's last child.
        Assert.Equal("A A1 A1 B1 B1 Off", Names(Scenes.FindAll<Probe>()));

        // Switching A off takes A1, A2 and B1 out of the searches with it. Once Off is destroyed,
        // B is the one active object left, tagged but without a probe.
        engine["A"].SetActive(false);
        engine["B1"].Require<EarlyProbe>().DestroyNow();
        engine["Off"].DestroyNow();
        AgreesWithAWalk();
        Assert.Equal("B", string.Join(' ', Scenes.FindTagged("Ladder").Select(found => found.Name)));
        Assert.Null(Scenes.FindFirst<Probe>());
    }

    [Fact]
    public void AComponentMadeDuringAStartStartsInTheSameTickInItsCallOrder()
    {
        using var engine = new TestEngine("children: [{ name: A, Maker: }, { name: B, Probe: }, { name: C, Probe: }]");
        engine.Tick();

        // Early is created in the middle of the starts, yet its call order of -1 puts it ahead of
        // B and C, which were already waiting.
        Assert.Equal(
            "A.Awake B.Awake C.Awake A.Start Early.Awake Early.Start B.Start C.Start",
            string.Join(' ', Probe.Calls)
        );
    }

    [Fact]
    public void AComponentSwitchedOffAndOnBeforeItStartsStartsOnceAndThenRuns()
    {
        using var engine = new TestEngine("children: [{ name: A, Probe: }]");
        var probe = engine["A"].Require<Probe>();
        // The scene has woken but not started at this point, so all four switches come before the
        // first tick.
        probe.Enabled = false;
        probe.Enabled = true;
        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        engine.Run(0.5f);

        Assert.Equal(1, Probe.Calls.Count(call => call == "A.Start"));
        // Half a second is 30 steps, so the switching neither lost a step nor doubled one.
        Assert.Equal(30, probe.Steps);
        probe.Enabled = false;
        probe.Object.DestroyNow();
        Assert.False(probe.IsLive());
        // DestroyNow does its work within the call, with no tick after it, and even a disabled
        // component is told.
        Assert.Equal("A.Destroyed", Probe.Calls[^1]);
    }

    [Fact]
    public void AFinishedGameLeavesNoRuntimeBehind()
    {
        // Disposing the engine must clear the current runtime, and reading it afterwards throws
        // instead of giving back the dead one.
        new TestEngine("children: []").Dispose();

        Assert.Throws<InvalidOperationException>(() => Runtime.Current);
    }

    private static void AgreesWithAWalk()
    {
        // Inactive roots are dropped here, and Tree leaves out inactive objects below them unless
        // asked to include them.
        var walk = Scenes.Roots.Where(root => root.IsActive).SelectMany(root => root.Tree()).ToList();
        Assert.Equal(
            Names(walk.SelectMany(found => found.Components.ToArray()).OfType<Probe>()),
            Names(Scenes.FindAll<Probe>())
        );
        Assert.Equal(walk.Where(found => found.Tag == "Ladder"), Scenes.FindTagged("Ladder"));
        // Both sides are null when there is no such component, so the empty case is compared too.
        Assert.Equal(Scenes.FindAll<EarlyProbe>().FirstOrDefault(), Scenes.FindFirst<EarlyProbe>());
        Assert.Equal(Scenes.FindAll<Component>().Count, walk.Sum(found => found.Components.Length));
    }

    private static string Names(IEnumerable<Component> found) => string.Join(' ', found.Select(one => one.Object.Name));

    /// <summary>Makes a component of an earlier call order, and one of the same, as it starts.</summary>
    public sealed class Maker : Component
    {
        /// <summary>
        /// Maker is no Probe and writes its entries by hand, so it has to sit on an object named A
        /// for the list to be true.
        /// </summary>
        protected override void Awake() => Probe.Calls.Add("A.Awake");

        protected override void Start()
        {
            Probe.Calls.Add("A.Start");
            SceneObject.Create("Early").AddComponent<EarlyProbe>();
        }
    }
}
