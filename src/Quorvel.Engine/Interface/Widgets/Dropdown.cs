/*
 * Opens a list of options as a child of the dropdown and takes the chosen one as Value. Activate
 * toggles the list: Open builds an item for each option, and an item's click runs Choose, which
 * closes the list and sets Value. Update and OnDisable close it too. The list field is not cleared
 * on closing, so IsLive tells whether the list is open.
 */
namespace Quorvel.Engine;

/// <summary>A button that shows one of its options and opens a list of them all.</summary>
public sealed class Dropdown : Button
{
    public const string ListName = "Dropdown List";

    private SceneObject? list;

    /// <summary>Raised for every change, also one made by code.</summary>
    public event Action<int>? Changed;

    public List<string> Options { get; set; } = [];
    public Text? Caption { get; set; }

    /// <summary>Holds a <see cref="ScrollRect"/>, whose content gets an item for each option.</summary>
    public Template ListTemplate { get; set; } = null!;

    /// <summary>A <see cref="Button"/> with a <see cref="Text"/> in it.</summary>
    public Template ItemTemplate { get; set; } = null!;

    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // The caption changes first, so that handlers of Changed find it up to date.
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    protected override void Activate()
    {
        if (list.IsLive())
            list.Destroy();
        else
            Open();
    }

    protected override void OnBuilt()
    {
        if (
            ListTemplate?.Prototype.GetComponentInChildren<ScrollRect>() is null
            || ItemTemplate?.Prototype.GetComponent<Button>() is null
        )
            throw new ContentException(
                Object.Origin,
                "a Dropdown needs a list template with a ScrollRect and an item template with a Button"
            );
    }

    /// <summary>
    /// A Value left at 0 has not passed through the setter's change, so the first option is shown
    /// from here.
    /// </summary>
    protected override void Start() => ShowValue();

    protected override void Update()
    {
        // With nothing selected the comparison is false and the list stays open.
        if (list.IsLive() && EventSystem.Selected?.Transform.IsWithin(Transform) == false)
            list.Destroy();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (list.IsLive())
            list.Destroy();
    }

    private void Open()
    {
        list = ListTemplate.Instantiate(parent: Transform);
        list.Name = ListName;
        var content = list.GetComponentInChildren<ScrollRect>()!.Content.Transform;
        foreach (var (index, option) in Options.Index())
        {
            var item = ItemTemplate.Instantiate(parent: content).Require<Button>();
            item.Object.GetComponentInChildren<Text>()?.Content = option;
            item.OnClick.Add(() => Choose(index));
            if (index == Value)
                item.Select();
        }
        Object.GetComponentInParents<Canvas>()?.Arrange();
    }

    private void Choose(int index)
    {
        list?.Destroy();
        // Takes the selection back from the item that goes with the list. Choosing the current
        // option closes the list but raises nothing.
        Select();
        Value = index;
    }

    /// <summary>
    /// An index outside Options gives an empty caption.
    /// </summary>
    private void ShowValue() => Caption?.Content = Options.ElementAtOrDefault(Value) ?? "";
}
