namespace Quorvel.Tools;

/// <summary>
/// What a player's game holds after the whole game: one game and one display that has drawn every room as it was
/// played, read while the display is still open, as the bare window's figure is read while its own is.
/// </summary>
internal sealed class ResidentMeter : IDisposable
{
    /// <summary>
    /// Drawing every tick would take an hour. Every room is still drawn many times over, and the atlas keeps what it
    /// has not drawn for longer than in the window, so if anything this holds a little more than a player's game.
    /// </summary>
    private const int TicksADraw = 30;

    private readonly Photographer photographer = new(isExact: false);
    private int ticks;

    public void Tick(HeadlessGame game)
    {
        game.Tick();
        if (ticks++ % TicksADraw == 0)
            photographer.Draw();
    }

    public void Dispose() => photographer.Dispose();
}
