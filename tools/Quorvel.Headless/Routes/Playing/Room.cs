namespace Quorvel.Tools;

/// <summary>What a route can see of the game, in the room's own coordinates: arrival shifts the world, but not these.</summary>
internal static class Room
{
    private static SceneObject? root;

    public static bool HasPlayer => GameManager.LivePlayer is not null;
    public static PlayerNew Player => GameManager.LivePlayer ?? throw new RouteException("there is no player");
    public static string SceneName => Scenes.Active.Name;

    /// <summary>The lowest point of the player: on the ground, its y is the ground's.</summary>
    public static Vector2 Feet => PlaceOf(Player.Transform) - new Vector2(0, BodyRadius);

    public static Vector2 Velocity => Player.rigidbody2D.Velocity;
    public static bool IsDead => HasPlayer && Player.playerState == PlayerNew.PlayerState.isDead;
    public static bool IsClimbing => HasPlayer && Player.playerState == PlayerNew.PlayerState.isClimbing;
    public static bool IsLanded => HasPlayer && Player.IsGrounded() && !IsClimbing;
    public static bool IsCarried =>
        IsLanded && (Player.platform.IsLive() || Player.environmentalVelocity != Vector2.Zero);
    public static bool IsTalking => ZibWasHere.zib.enConversacion;

    /// <summary>What the speech bubble holds; empty when nobody is talking.</summary>
    public static string SpokenLine => Scenes.FindAll<Speech>().Find(speech => speech.IsTalking)?.Line ?? "";

    /// <summary>The player would answer the keys.</summary>
    public static bool IsFree =>
        HasPlayer
        && Player is { isEnabled: true, isPaused: false }
        && !IsDead
        && ZibWasHere.zib.opacidad > 0
        && !IsChangingScene;

    public static bool IsChangingScene =>
        GameManager.instance.transitions is { inTransition: true } or { playerHidden: true };

    public static ZovColorNames? Background =>
        CameraMain.Camera.IsLive() ? CameraMain.Camera.GetComponent<CameraColour>()?.colour : null;

    private static float BodyRadius => Player.circleCollider.Radius * Player.Transform.Scale.Y;
    private static Vector2 Origin
    {
        get
        {
            if (!root.IsLive())
                root = Scenes.Find("/Scene");
            return root.IsLive() ? root.Transform.Position2D : Vector2.Zero;
        }
    }

    public static Vector2 FromWorld(Vector2 point) => point - Origin;

    /// <summary>Where it really is: a body is drawn a little behind.</summary>
    public static Vector2 PlaceOf(Transform transform) =>
        FromWorld(transform.Object.GetComponent<Body>()?.Position ?? transform.Position2D);

    public static Door Door(int id) =>
        Scenes.FindAll<Door>().Find(door => door.doorID == id)
        ?? throw new RouteException($"{SceneName} has no door {id}");

    /// <summary>Of the active objects with this name, or whose path ends like this, the one nearest the player.</summary>
    public static SceneObject? Find(string name) => Matching(name).MinBy(found => DistanceTo(found.Transform));

    public static IEnumerable<SceneObject> Matching(string name) =>
        Scenes
            .Roots.SelectMany(top => top.Tree())
            .Where(found => found.IsActive && name.EndsWith(found.Name) && found.Path.EndsWith("/" + name));

    public static SceneObject Named(string name) =>
        Find(name) ?? throw new RouteException($"there is no active object named {name}");

    /// <summary>What moves of a named object: a platform's deck, say, and not its rails.</summary>
    public static Transform Tracked(string name) =>
        Named(name).GetComponentInChildren<Body>()?.Transform ?? Named(name).Transform;

    public static T? Nearest<T>(IEnumerable<T> components)
        where T : Component => components.MinBy(component => DistanceTo(component.Transform));

    private static float DistanceTo(Transform transform) => HasPlayer ? Vector2.Distance(PlaceOf(transform), Feet) : 0;
}
