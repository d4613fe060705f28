namespace Quorvel.Game;

/// <summary>The touch overlay. It lasts the whole run, and turns presses on its buttons into flags for others to read.</summary>
public sealed partial class ZibWasHere : Component
{
    private const int FirstScene = 1;
    private const float FullyShown = 0.98f;

    public static ZibWasHere zib = null!;

    /// <summary>The main button (jump, door, talk) is held. Whoever acts on the press may clear it.</summary>
    public bool botonAccion1Pulsado;

    /// <summary>The colour-wheel button is held.</summary>
    public bool botonAccion2Pulsado;

    /// <summary>The push, pull and lever button is held.</summary>
    public bool botonAccion3Pulsado;

    public bool botonAccionPausePulsado;
    public bool botonAccionExitPulsado;

    /// <summary>A conversation is running.</summary>
    public bool enConversacion;

    /// <summary>The player stands at something that can be pushed.</summary>
    public bool estaticoEmpujar;

    /// <summary>The player stands at a lever.</summary>
    public bool estaticoPalanca;

    /// <summary>The player is inside the door tutorial's area.</summary>
    public bool mostrarAyuda;

    /// <summary>The opacity that the controls are heading for: 1 while the player is in control, else 0.</summary>
    public float opacidad;

    /// <summary>The same for the main button, which also stays during a conversation.</summary>
    public float opacidadConv;

    /// <summary>The saved story flags, for the debug read-out.</summary>
    public int tutorial;

    public void OnPointerDown2() => botonAccion1Pulsado |= opacidadConv > 0;

    public void OnPointerUp2() => botonAccion1Pulsado = false;

    public void OnPointerDown3() => botonAccion2Pulsado |= opacidad > 0;

    public void OnPointerUp3() => botonAccion2Pulsado = false;

    public void OnPointerDown4() => botonAccion3Pulsado |= opacidad > 0;

    public void OnPointerUp4() => botonAccion3Pulsado = false;

    public void OnPointerDownPause() => botonAccionPausePulsado |= opacidad > FullyShown;

    public void OnPointerUpPause() => botonAccionPausePulsado = false;

    public void OnPointerDownExit() => botonAccionExitPulsado = true;

    public void OnPointerUpExit() => botonAccionExitPulsado = false;

    protected override void Awake()
    {
        Object.KeepAcrossLoads();
        zib = this;
        Screen.NeverSleeps = true;
    }

    protected override void Start() => Scenes.Load(FirstScene);
}
