namespace Quorvel.Engine;

/// <summary>A button that flips between on and off. <see cref="Button.OnClick"/> comes after <see cref="Changed"/>.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised for every change, also one made by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Drawn only while the toggle is on.</summary>
    public Graphic? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Enabled = value;
            Changed?.Invoke(value);
        }
    }

    protected override void Awake() => Mark?.Enabled = IsOn;

    protected override void Activate()
    {
        IsOn = !IsOn;
        base.Activate();
    }
}
