namespace Quorvel.Engine;

/// <summary>An item that is clicked, tapped or submitted.</summary>
public class Button : Selectable, IClickHandler, ISubmitHandler
{
    public SceneEvent OnClick { get; set; } = new();

    public void OnPointerClick() => OnSubmit();

    public void OnSubmit()
    {
        if (IsUsable)
            Activate();
    }

    protected virtual void Activate() => OnClick.Invoke();
}
