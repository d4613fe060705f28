/*
 * Walks through one door over and over and compares what is alive before and after. A warm-up lets
 * first-time loading settle, a census is taken, and 200 more passes must leave a second census
 * about the same. CountingStore takes the place of real textures, so that they are counted without
 * a screen.
 */
namespace Quorvel.RandomPlay.Tests;

public sealed class LeakTests
{
    private const int RoomChanges = 200;

    [Fact]
    public void GoingBackAndForthThroughADoorLeavesNothingBehind()
    {
        using var game = new HeadlessGame(HeadlessGame.GameContent());
        var textures = new CountingStore();
        var batcher = new Batcher(new Atlas(textures));
        game.Runtime.Display.Width = 320;
        game.Runtime.Display.Height = 180;
        game.StartAt("CaveMouth", door: 0, HeadlessGame.FinishTheStory);

        // 20 and 200 are both even, so both censuses are taken in the same room.
        GoThroughDoor(times: 20);
        var before = Census();
        GoThroughDoor(RoomChanges);
        var after = Census();

        Assert.Empty(game.Errors);
        Assert.Equal((before.Objects, before.Coloured), (after.Objects, after.Coloured));
        // Three more are allowed; the lower bound of 1 fails a census that counted nothing.
        Assert.InRange(after.Sounds, 1, before.Sounds + 3);
        Assert.InRange(after.Textures, 1, before.Textures + 3);
        // Only growth is limited; a smaller heap passes.
        Assert.InRange(after.Bytes - before.Bytes, long.MinValue, 2_000_000);

        void GoThroughDoor(int times)
        {
            for (; times > 0; times--)
            {
                var scene = Scenes.Active;
                Input.Post(InputEvent.Key(Key.Space, down: true));
                Input.Post(InputEvent.Key(Key.Space, down: false));
                game.Run(1.3f);
                // The batcher belongs to this test, so the drawing is built here to put the atlas
                // and its counting store to work.
                batcher.Build(game.Runtime.Drawing);
                // A press that opened no door would leave nothing to measure, so each pass must
                // end in another scene.
                Assert.NotSame(scene, Scenes.Active);
            }
        }

        (int Objects, int Coloured, int Sounds, int Textures, long Bytes) Census() =>
            (
                Scenes.Roots.Sum(root => root.Tree(includeInactive: true).Count),
                ColourWheelTrigger.colouredObjects.Count,
                game.Runtime.Sound.Playbacks,
                textures.Count,
                GC.GetTotalMemory(forceFullCollection: true)
            );
    }

    private sealed class CountingStore : ITextureStore
    {
        public int Count { get; private set; }

        public uint Create(int width, int height, PixelFormat format, bool repeats) => (uint)++Count;

        public void Write(uint texture, int x, int y, int w, int h, PixelFormat format, ReadOnlySpan<byte> pixels) { }

        public void Copy(uint from, uint to, int width, int height) { }

        public void Delete(uint texture) => Count--;
    }
}
