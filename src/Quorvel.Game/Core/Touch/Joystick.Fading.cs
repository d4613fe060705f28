/*
 * Decides on every tick how visible the touch controls are. Update in the other half of the class
 * ends with ShowControls, which counts the time without input, eases two alphas towards the
 * targets held by ZibWasHere less the idle fade, and writes them to the images. Counting and
 * easing come first so that the images show this tick's values. The colour knob is drawn only once
 * its latch is set.
 */
namespace Quorvel.Game;

public sealed partial class Joystick
{
    private const int SceneWithoutSticks = 2;
    private const int FirstSceneWithWheel = 4;
    private const float IdleBeforeFade = 2;
    private const float IdleCountedUpTo = 3;
    private const float IdleFadePerSecond = 0.3f;
    private const float DeepestIdleFade = 0.9f;

    public Image circle = null!;
    public Image outerCircle = null!;
    public Image circleColor = null!;
    public Image boton = null!;
    public Image boton2 = null!;
    public Image pause = null!;
    public Text textoDebug = null!;
    public SceneObject joystick = null!;
    public SceneObject joystick2 = null!;
    public SceneObject botonSalto = null!;
    public SceneObject botonSecundario = null!;

    /// <summary>Its x is the controls' alpha.</summary>
    public Vector3 coloreado;

    /// <summary>Its x is the main button's alpha.</summary>
    public Vector3 coloreado2;

    /// <summary>How much the controls have faded for want of a touch, and for how long there has been none.</summary>
    public float opacidadAdicional;
    public float tiempoOpacidad;

    /// <summary>The colour knob has been earned, and stays.</summary>
    public bool ruedaDesbloqueada;
    public bool isTriggered;

    private int? shownTutorial;

    /// <summary>
    /// Replaces the whole tint with white. The clamp is needed because an eased alpha can fall
    /// below 0: a target of 0 less an idle fade of 0.9 pulls it towards -0.9.
    /// </summary>
    private static void Fade(Image image, float alpha) => image.Colour = Rgba.White with { A = Maths.Clamp01(alpha) };

    private void ShowControls()
    {
        int scene = Scenes.Active.BuildIndex;
        foreach (SceneObject control in (ReadOnlySpan<SceneObject>)[joystick, joystick2, botonSalto, botonSecundario])
            control.SetActive(scene != SceneWithoutSticks);

        // shownTutorial starts as null, so the first tick writes the text even for 0. Later the
        // string is rebuilt just when the number changes.
        if (shownTutorial != ZibWasHere.zib.tutorial)
            textoDebug.Content = $"{shownTutorial = ZibWasHere.zib.tutorial}";

        CountIdleTime();
        EaseAlphas();
        LatchColourKnob(scene);
        foreach (Image image in (ReadOnlySpan<Image>)[circle, outerCircle, pause, boton2])
            Fade(image, coloreado.X);
        Fade(circleColor, ruedaDesbloqueada ? coloreado.X : 0);
        Fade(boton, coloreado2.X);
    }

    /// <summary>
    /// After 2 idle seconds the fade grows by 0.3 a second, so it reaches 0.9 about 3 seconds later
    /// and leaves a target alpha of 1 - 0.9 = 0.1.
    /// </summary>
    private void CountIdleTime()
    {
        // The cap must stay above IdleBeforeFade, or the fade may not start.
        if (tiempoOpacidad < IdleCountedUpTo)
            tiempoOpacidad += Time.Delta;
        if (tiempoOpacidad > IdleBeforeFade)
            opacidadAdicional = Math.Min(opacidadAdicional + IdleFadePerSecond * Time.Delta, DeepestIdleFade);

        // A mouse on its way to the pause button has to be able to find it.
        if (Input.Fingers.Count > 0 || Input.Mouse.Delta != Vector2.Zero)
            opacidadAdicional = tiempoOpacidad = 0;
    }

    private void EaseAlphas()
    {
        coloreado.X = Maths.Lerp(coloreado.X, ZibWasHere.zib.opacidad - opacidadAdicional, ZibWasHere.Easing);
        coloreado2.X = Maths.Lerp(coloreado2.X, ZibWasHere.zib.opacidadConv - opacidadAdicional, ZibWasHere.Easing);
        // Skips the easing: the controls vanish at once and grow from 0 when the pause ends.
        if (MenuPanel.IsPaused)
            coloreado.X = coloreado2.X = 0;
    }

    private void LatchColourKnob(int scene)
    {
        // Scenes below 4 reset the latch. From 4 on the save is asked until both conditions hold,
        // and then no more.
        if (scene < FirstSceneWithWheel)
            ruedaDesbloqueada = isTriggered = false;
        else if (!ruedaDesbloqueada)
        {
            SaveLoadManager save = SaveLoadManager.Instance;
            ruedaDesbloqueada = isTriggered =
                save.IsEventTriggered(EventTrigger.CanUseColourWheel) && save.IsColourUnlocked(ZovColorNames.Aqua);
        }
    }
}
