using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

/// <summary>The buttons of one device, one for each value of <typeparamref name="T"/>.</summary>
public abstract class ButtonBank<T>
    where T : struct, Enum
{
    internal static readonly T[] Controls = Enum.GetValues<T>();

    private readonly ButtonState[] byNumber = new ButtonState[Number(Controls[^1]) + 1];
    private readonly ButtonState[] all = new ButtonState[Controls.Length];

    private protected ButtonBank()
    {
        for (int i = 0; i < all.Length; i++)
            byNumber[Number(Controls[i])] = all[i] = new ButtonState();
    }

    public ButtonState this[T control] => byNumber[Number(control)];

    /// <summary>Whether any button is held. Sticks and movement do not count.</summary>
    public bool AnyIsPressed { get; private set; }

    /// <summary>Whether any button went down in this tick. Sticks and movement do not count.</summary>
    public bool AnyWasPressed { get; private set; }

    private protected virtual bool IsButton(T control) => true;

    internal virtual void Settle(float seconds)
    {
        AnyIsPressed = AnyWasPressed = false;
        for (int i = 0; i < all.Length; i++)
        {
            all[i].Settle(seconds);
            if (!all[i].IsPressed || !IsButton(Controls[i]))
                continue;

            AnyIsPressed = true;
            AnyWasPressed |= all[i].WasPressed;
        }
    }

    internal void ReleaseAll()
    {
        foreach (ButtonState button in all)
            button.Set(0);
    }

    private static int Number(T control) => Unsafe.BitCast<T, int>(control);
}
