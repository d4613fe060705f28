namespace Quorvel.Engine;

/// <summary>One key, mouse control or pad control. Each of those converts to a binding by itself.</summary>
public readonly record struct Binding
{
    /// <summary>One character for each <see cref="PadControl"/>, in order. The fonts draw them as button icons.</summary>
    public const string PadIcons = "ℍ⇩⇦⇨ℑ⇓⇐⇒ⓁⓇ▲▼◀▶ⒶⒷⓍⓎⓛⓡ◐◑≡⊕⊖①②③④";

    private readonly int code;

    private Binding(BindingKind kind, int code) => (Kind, this.code) = (kind, code);

    public BindingKind Kind { get; }

    /// <summary>None for a mouse or pad control.</summary>
    public Key Key => Kind == BindingKind.Key ? (Key)code : Key.None;

    /// <summary>What a label shows, and a text id where the table translates it: "Space", "LeftShift", "LeftButton", "Ⓐ".</summary>
    public string Name =>
        Kind switch
        {
            BindingKind.Pad => PadIcons[code].ToString(),
            BindingKind.Key when Input.Keyboard.Labels.TryGetValue(Key, out string? label) => label,
            BindingKind.Key when Key is >= Key.Digit1 and <= Key.Digit0 => ControlName[^1..],
            _ => ControlName,
        };

    public string DeviceName =>
        Kind switch
        {
            BindingKind.Key => "Keyboard",
            BindingKind.Mouse => "Mouse",
            _ => Input.ActivePad.Name,
        };

    /// <summary>The control as it stands in this tick; for a pad control, on the active pad.</summary>
    public ButtonState State =>
        Kind switch
        {
            BindingKind.Key => Input.Keyboard[(Key)code],
            BindingKind.Mouse => Input.Mouse[(MouseControl)code],
            _ => Input.ActivePad[(PadControl)code],
        };

    internal bool IsModifierKey => Keyboard.IsModifier(Key);
    internal bool IsMouseMovement => Kind == BindingKind.Mouse && (MouseControl)code >= MouseControl.NegativeX;

    internal static Binding[] All { get; } =
    [
        .. Keyboard.Controls.Where(key => key != Key.None).Select(key => (Binding)key),
        .. Mouse.Controls.Select(control => (Binding)control),
        .. Pad.Controls.Select(control => (Binding)control),
    ];

    private string ControlName =>
        Kind switch
        {
            BindingKind.Key => ((Key)code).ToString(),
            BindingKind.Mouse => ((MouseControl)code).ToString(),
            _ => ((PadControl)code).ToString(),
        };

    public static implicit operator Binding(Key key) => new(BindingKind.Key, (int)key);

    public static implicit operator Binding(MouseControl control) => new(BindingKind.Mouse, (int)control);

    public static implicit operator Binding(PadControl control) => new(BindingKind.Pad, (int)control);

    /// <summary>Reads what <see cref="ToString"/> wrote.</summary>
    public static Binding Parse(string text)
    {
        int index = Array.FindIndex(All, binding => binding.ToString() == text);
        return index >= 0 ? All[index] : throw new FormatException($"'{text}' is not a key or control.");
    }

    public override string ToString() => $"{Kind}:{ControlName}";
}
