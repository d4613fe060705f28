namespace Quorvel.Game;

/// <summary>
/// The menus are the largest thing the game reads, and neither the splash nor the title shows them, so they wait for
/// the first picture. They are read on a worker and built at the next change of scene, between two pictures; and at
/// once when a player arrives, since the pause opens only for a player and must find them there.
/// </summary>
public sealed partial class GameManager
{
    private const string MenuCanvasName = "MenuCanvas";

    /// <summary>The menus' template; empty for a game without them.</summary>
    [TemplateName]
    public string menuCanvasPrefab = "";

    private AssetRequest<Template>? menuCanvasRead;
    private bool menuCanvasSettled;

    /// <summary>Settles at once for a game without menus, or a scene that brings its own.</summary>
    private void SettleWhereNoMenusAreWanted()
    {
        menuCanvasSettled = menuCanvasPrefab == "" || Scenes.Find(MenuCanvasName).IsLive();
    }

    private void ReadMenuCanvas()
    {
        if (!menuCanvasSettled)
            menuCanvasRead ??= Assets.LoadInBackground<Template>(menuCanvasPrefab);
    }

    /// <param name="evenUnread">Reads them now if need be, rather than wait for the worker.</param>
    private void ShowMenuCanvas(bool evenUnread)
    {
        if (menuCanvasSettled || (!evenUnread && menuCanvasRead is not { IsDone: true }))
            return;

        menuCanvasSettled = true;
        if (Read() is not { } template)
            return;

        var menus = template.Instantiate();
        menus.Name = MenuCanvasName;
        menus.KeepAcrossLoads();
        menus.SetActive(true);
    }

    /// <summary>A fault in the menus is logged; it stops neither the scene change nor the player.</summary>
    private Template? Read()
    {
        try
        {
            if ((menuCanvasRead?.Asset ?? Assets.Find<Template>(menuCanvasPrefab)) is { } template)
                return template;
            Log.Error($"There is no menu canvas {menuCanvasPrefab}");
        }
        catch (ContentException problem)
        {
            Log.Error(problem.Message);
        }
        return null;
    }
}
