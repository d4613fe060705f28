/*
 * Chooses how visible the overlay's controls should be and animates its buttons. LateUpdate first
 * refreshes the player and hayPersonaje, which the later steps rely on, then sets the two target
 * opacities, and last eases the sizes of the buttons and the help icon. Joystick reads the
 * opacities in its own Update, and the press handlers in the other half of the class use them to
 * refuse presses on hidden controls.
 */
namespace Quorvel.Game;

public sealed partial class ZibWasHere
{
    private const int DoorTutorialScene = 7;
    private const int SceneWithoutControls = 125;
    private const float PressedScale = 1.5f;
    private const float PressedTurn = 90;
    private const float HelpDegreesPerSecond = 100;

    /// <summary>The share of the way to its target that a size or an opacity goes in each frame.</summary>
    internal const float Easing = 0.1f;

    public Button botonAccion1 = null!;
    public Button botonAccion2 = null!;
    public Button botonAccion3 = null!;
    public Image botonExit = null!;
    public SceneObject ayudaBoton = null!;

    public PlayerNew? player;
    public bool hayPersonaje;
    public Vector3 rotacionRuedaColor;

    /// <summary>
    /// Dereferences player, so ask only while hayPersonaje is true.
    /// </summary>
    private bool PushButtonIsOfUse =>
        player!.playerState is PlayerNew.PlayerState.isPushing or PlayerNew.PlayerState.isPushLockIn
        || estaticoPalanca
        || estaticoEmpujar;

    protected override void LateUpdate()
    {
        int scene = Scenes.Active.BuildIndex;
        if (scene is 0 or FirstScene)
            return;

        player = GameManager.LivePlayer;
        hayPersonaje = player.IsLive() && scene != SceneWithoutControls;
        // Drops a flag left over from the door tutorial once another scene is active.
        mostrarAyuda &= scene == DoorTutorialScene;
        ChooseOpacities();
        AnimateButtons();
        AnimateHelp(scene);
    }

    /// <summary>
    /// Covers a tenth of the remaining distance per call: from 1 towards 1.5 it goes 1.05, then
    /// 1.095. The pace therefore follows the frame rate.
    /// </summary>
    private static void EaseScale(Transform button, float target) =>
        button.LocalScale = Maths.Lerp(button.LocalScale, new Vector3(target), Easing);

    private void ChooseOpacities()
    {
        // Both start from 0, so a missing or dead player leaves everything hidden. A disabled or
        // paused player keeps just the main button, and that only during a conversation.
        opacidad = opacidadConv = 0;
        if (!hayPersonaje)
            return;

        if (!player!.isEnabled || player.isPaused || MenuPanel.IsPaused)
            opacidadConv = enConversacion ? 1 : 0;
        else if (player.playerState == PlayerNew.PlayerState.isDead)
            Log.Error("muerto");
        else
            opacidad = opacidadConv = 1;
    }

    private void AnimateButtons()
    {
        // Without a player the push button keeps the size it has.
        if (hayPersonaje)
            EaseScale(botonAccion3.Transform, PushButtonIsOfUse ? 1 : 0);
        EaseScale(botonExit.Transform, MenuPanel.IsPaused ? 1 : 0);
        EaseScale(botonAccion1.Transform, botonAccion1Pulsado ? PressedScale : 1);
        EaseScale(botonAccion2.Transform, botonAccion2Pulsado ? PressedScale : 1);

        rotacionRuedaColor = Maths.Lerp(
            rotacionRuedaColor,
            new Vector3(0, 0, botonAccion2Pulsado ? PressedTurn : 0),
            Easing
        );
        botonAccion2.Transform.LocalEuler = rotacionRuedaColor;
    }

    private void AnimateHelp(int scene)
    {
        Transform help = ayudaBoton.Transform;
        if (mostrarAyuda)
        {
            ayudaBoton.SetActive(true);
            EaseScale(help, 1);
            help.LocalAngle += HelpDegreesPerSecond * Time.Delta;
        }
        else if (scene == DoorTutorialScene)
            EaseScale(help, 0);
        else if (ayudaBoton.ActiveSelf)
        {
            // Elsewhere the icon goes at once, and from size 0 it can grow again the next time it
            // is shown. The ActiveSelf test makes this happen once.
            help.LocalScale = Vector3.Zero;
            ayudaBoton.SetActive(false);
        }
    }
}
